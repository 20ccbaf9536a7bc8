namespace Halvora.Module.Generic.MyRoom;

/// <summary>The cover of the my-room scene, over everything while the room and its product are made ready.</summary>
internal static class MyRoomCoverLayout
{
    public const string Template = "MyRoomCover";

    public static void Register() =>
        BuiltInTemplate.Register(
            Template,
            static (anchor, _) =>
            {
                var manager = anchor.Require<ShowInMyRoom_Manage>();
                var cover = Ui.Canvas(
                    "MyRoomCover",
                    30,
                    Ui.Column(Ui.Spinner(96, Theme.Accent), Ui.Label("Bringing it into your room", Theme.Heading))
                        .Centred()
                        .Spacing(Theme.LargeGap)
                        .Fill()
                );
                manager.Loading = cover.Background(Theme.Paper).Require<Image>();
                anchor.AddChild(cover);
            }
        );
}
