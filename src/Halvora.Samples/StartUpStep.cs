/*
 * Builds the generic menu as a one-scene bundle and publishes it with the record that leads to it.
 * Run puts a card for each home of GenericHomes.Menu on the menu object, and Thumbnail gets each
 * picture through the bake cache, keyed by the home, drawing its plan when the cache asks for it.
 */
using Halvora.Module.Content.StartUp;
using Halvora.Module.Generic;
using Halvora.Module.Scenes;
using Halvora.Samples.Homes;
using Halvora.Samples.Homes.Pictures;
using Halvora.Samples.Homes.Plans;

namespace Halvora.Samples;

/// <summary>Publishes the generic menu's bundle, without which no start-up completes.</summary>
public sealed class StartUpStep : SampleStep
{
    public override string Title => "Preparing the menus";

    public override float Weight => 0.5f;

    public override void Run(SampleOutput output)
    {
        // Comes first, so that the types are registered by the time content.Write() turns the menu
        // into bytes.
        GenericScenes.RegisterBundleTypes();
        var menu = new SceneObject("Generic Menu");
        menu.Add(
            new UI_GenericMenuManage
            {
                genericThumbnailLib = [.. GenericHomes.Menu.Select(home => Thumbnail(home, output))],
                defaultThumbnail = null,
            }
        );
        menu.Add(new BuiltInTemplate { Name = GenericScenes.MenuTemplate });
        var content = new BundleContent { Scenes = [new BundleScene("GenericMenu", [menu])] };
        var bundle = output.Bundle("generic/menu.ab", content.Write(), enciphered: true);
        // The id is the app's own constant, not one from SampleIds. The bundle is enciphered, so
        // its hash must go with the link.
        output.Record(
            "generics",
            new
            {
                id = AssetBundle_StaticGenericData.genericmenu_uid,
                title = "Generic menu",
                file = bundle.Link,
                crc = bundle.Crc,
                hash = bundle.Hash,
            }
        );
    }

    /// <summary>A home's card shows its plan, under the type title that its variant has.</summary>
    private static tempImageData Thumbnail(Home home, SampleOutput output) =>
        new()
        {
            title = home.Title,
            theThumbnail = output.Bakes.GetTexture(
                new BakeKey("generic-thumbnail").Add(home.Key).Code("Homes/GenericHomes.cs", "Homes/Pictures/"),
                () => new PlanDrawing(home, 0).SalesPlan(780, 500).EncodePng()
            ),
        };
}
