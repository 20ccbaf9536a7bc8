using Halvora.Module.Tools.Authoring;

namespace Halvora.Module.Tools.Showroom;

/// <summary>The showroom tool: its strip of Save, Check, Read and Delete, which stays over every scene once made.</summary>
public static class ShowroomToolLayout
{
    public const string SceneName = "ShowroomTool";

    /// <summary>Over the rooms and their panels, under the loading overlay.</summary>
    private const int SortOrder = 900;

    /// <summary>Above the middle of the left edge: clear of a room's map above and its joystick below.</summary>
    private const float StripLift = 60;

    private static readonly Vector3 PlaceholderSize = new(0.6f, 0.8f, 0.6f);

    /// <summary>The scene that makes the tool, once, and says what it does.</summary>
    public static IEnumerable<SceneObject> Build()
    {
        yield return DeveloperSceneLayout.Canvas(
            SceneName,
            DeveloperSceneLayout.Section(
                "Showroom save",
                Ui.Label(
                        "The showroom button at the left stays over the rooms and opens its strip. Open a design and Save writes it to "
                            + Util_VRShowroomTools.FileName
                            + "; Read opens it again with a box for each piece; Check asks whether the design is still there.",
                        Theme.Body
                    )
                    .Lines(6)
            )
        );
        if (Util_VRShowroomTools.instance is not null)
            yield break;
        var placeholder = Placeholder();
        yield return placeholder;
        yield return Strip(placeholder);
    }

    private static SceneObject Strip(SceneObject placeholder) =>
        Ui.Canvas<Util_VRShowroomTools>(
                "ShowroomStrip",
                SortOrder,
                tool =>
                    [
                        tool.Strip = Ui.Row(
                                Ui.IconButton(Icons.ArchiveOutline, "Showroom tools", Theme.Plain)
                                    .OnClick(tool, static it => it.ToggleStrip()),
                                tool.Tools = Ui.Row(
                                        Tool(tool, Icons.ContentSaveOutline, "Save", static it => it.CreateSaveFile()),
                                        Tool(tool, Icons.CloudCheckOutline, "Check", static it => it.CheckSaveFile()),
                                        Tool(tool, Icons.FolderOpenOutline, "Read", static it => it.ReadTempSaveFile()),
                                        Tool(tool, Icons.DeleteOutline, "Delete", static it => it.DeleteTempSaveFile())
                                    )
                                    .Spacing(Theme.SmallGap)
                                    .Hidden()
                            )
                            .Spacing(Theme.SmallGap)
                            .Padding(Theme.SmallGap)
                            .Frosted(Theme.Radius)
                            .Anchor(Align.Left, Theme.Margin, StripLift),
                    ]
            )
            .Also(canvas => canvas.Require<Util_VRShowroomTools>().Prefab = placeholder);

    private static Button Tool(Util_VRShowroomTools tool, Sprite icon, string text, Action<Util_VRShowroomTools> act) =>
        Ui.ToolButton(icon, text, Theme.Plain).OnClick(tool, act);

    /// <summary>A plain box that stands for a piece, kept hidden as the template of each.</summary>
    private static SceneObject Placeholder()
    {
        var box = new SceneObject("Placeholder") { Layer = Layers.Furniture };
        box.KeepAcrossLoads();
        var shape = box.AddChild(new SceneObject("Shape"));
        shape.Transform.LocalPosition = Vector3.UnitY * PlaceholderSize.Y / 2;
        shape.Add(
            new MeshRenderer
            {
                Mesh = Mesh.Box(PlaceholderSize),
                SharedMaterials = [new Material { Color = Theme.Accent }],
            }
        );
        shape.Add(new BoxCollider { Size = PlaceholderSize });
        box.Add<Util_furnitureData>();
        box.SetActive(false);
        return box;
    }
}
