using Halvora.Module.Designs;
using Halvora.Module.Scenes;
using Halvora.Samples.Homes.Building;
using Halvora.Samples.Homes.Pictures;
using Halvora.Samples.Pipeline;
using Newtonsoft.Json;

namespace Halvora.Samples.Interiors;

/// <summary>An interior set up in its home, to be saved as a design, stored as a showroom or photographed.</summary>
public sealed class StagedHome
{
    private const int JpegQuality = 88;

    private readonly Interior interior;
    private readonly SampleOutput output;
    private readonly HomeBuilder builder;
    private readonly SceneObject model;
    private readonly Lazy<Photographer> photographer;

    public StagedHome(Interior interior, SampleOutput output)
    {
        (this.interior, this.output) = (interior, output);
        builder = new HomeBuilder(interior.Home, output.Bakes, output.Cancellation);
        model = builder.Model();
        Finishes = Decoration.Apply(model, interior.Rooms, output.Bakes);
        Furniture = new Arrangement(interior.Rooms, output.Bakes);
        photographer = new(() =>
            new Photographer([model, Furniture.Root], interior.Home.IsGround ? Horizons.Gardens : Horizons.City)
        );
    }

    public Arrangement Furniture { get; }

    public List<FloorplanModule> Finishes { get; }

    /// <summary>A plain bundle of the room scene with the furniture built in.</summary>
    public byte[] ShowroomBundle()
    {
        List<SceneObject> roots = [.. RoomScene.Author(model, builder.Storeys()), Furniture.ToShowroom(interior.Key)];
        return new BundleContent { Scenes = [new BundleScene(interior.Key, roots)] }.Write();
    }

    /// <summary>
    /// A plain bundle of the home with the designer's finishes and no furniture, under the home's own scene name: the
    /// unit on which a show unit's zones are chosen.
    /// </summary>
    public byte[] FinishedBundle()
    {
        var finished = builder.Model();
        Decoration.Apply(finished, interior.Rooms, output.Bakes);
        List<SceneObject> roots = RoomScene.Author(finished, builder.Storeys());
        return new BundleContent { Scenes = [new BundleScene(interior.Home.Key, roots)] }.Write();
    }

    /// <summary>Publishes a landscape picture and gives its link.</summary>
    public string Photograph(string name, Viewpoint view, int width)
    {
        var key = builder
            .PictureKey("interior")
            .Add(JsonConvert.SerializeObject(new { Finishes, Furniture = Furniture.ToRecords(null) }))
            .Add((view.Eye, view.Target, view.FieldOfView, width))
            .Code("Furniture/", "Finishes/", "Geometry/");
        var jpeg = output.Bakes.Get(
            key,
            () =>
                photographer
                    .Value.Take(view.Eye, view.Target, width, width * 2 / 3, view.FieldOfView)
                    .EncodeJpeg(JpegQuality)
        );
        return output.File($"designs/{interior.Key}-{name}.jpg", jpeg);
    }
}
