/*
 * Writes one company record, with its owner and two services nested inside. Run puts the record
 * together, and Service builds each entry after having its thumbnail drawn, encoded as PNG and
 * handed to the output as a file. The two drawing methods are passed in as callbacks and share the
 * colours below.
 */
using Halvora.Samples.Pipeline;
using Halvora.Samples.Textures;

namespace Halvora.Samples;

/// <summary>Publishes the merchant who sells the show unit, with the services that come with its packages.</summary>
public sealed class MerchantStep : SampleStep
{
    /// <summary>The program's settings name the merchant by this id.</summary>
    internal const string MerchantId = "5e0a11c0ffee00000000b001";

    /// <summary>The designer who runs the studio and furnished its kit.</summary>
    internal const string DesignerFirstName = "Amira";

    /// <inheritdoc cref="DesignerFirstName"/>
    internal const string DesignerLastName = "Tan";

    internal const string DesignerName = DesignerFirstName + " " + DesignerLastName;

    /// <summary>
    /// Fills the thumbnail's background and also cuts the gaps around the lorry's wheels.
    /// </summary>
    private const string Ground = "#FAF0DA";
    private const string Ink = "#9A6A0B";

    public override string Title => "Meeting the merchant";

    /// <summary>
    /// The property names of these anonymous objects are the record's field names, so renaming one
    /// changes the data.
    /// </summary>
    public override void Run(SampleOutput output) =>
        output.Record(
            "companies",
            new
            {
                id = MerchantId,
                displayName = "Studio Amira",
                isBespoke = true,
                address = "12 Jalan Kenanga, 50450 Kuala Lumpur",
                owner = new
                {
                    id = SampleIds.Of("user/merchant"),
                    userName = "studioamira",
                    email = "hello@example.com",
                    firstName = DesignerFirstName,
                    lastName = DesignerLastName,
                    phoneNumber = "+603-0000-0142",
                },
                packageServices = new[]
                {
                    Service(output, "Design consultation", 800, 500, DrawPencil),
                    Service(output, "Delivery and installation", 450, 450, DrawLorry),
                },
            }
        );

    /// <summary>
    /// The first price is the full one. Equal prices, as with 450 and 450, mean no reduction.
    /// </summary>
    private static object Service(SampleOutput output, string title, int price, int discountedPrice, Action<Pen> draw)
    {
        // The id is made from the title and the file name from the id, so a new title affects
        // both.
        var id = SampleIds.Of("package-service/" + title);
        var thumbnail = output.File($"shop/service-{id}.png", Pen.Picture(192, 192, Ground, draw).EncodePng());
        return new
        {
            id,
            title,
            thumbnail,
            price,
            discountedPrice,
        };
    }

    private static void DrawPencil(Pen pen)
    {
        // The shaft, with its point at 26,74.
        pen.Path(Ink, $"M28,62 L56,34 L66,44 L38,72 L26,74z");
        // The end piece starts 3 units right of and above the shaft, which leaves a slit between
        // them.
        pen.Path(Ink, $"M59,31 L65,25 L75,35 L69,41z");
    }

    private static void DrawLorry(Pen pen)
    {
        pen.Path(Ink, $"M20,32 H58 V64 H20z M61,42 H72 L81,53 V64 H61z");
        foreach (var wheel in (int[])[33, 69])
        {
            // Drawn before the wheel: a radius of 9 under one of 6 leaves a ring 3 wide that parts
            // the wheel from the body.
            pen.Circle(Ground, wheel, 65, 9);
            pen.Circle(Ink, wheel, 65, 6);
        }
    }
}
