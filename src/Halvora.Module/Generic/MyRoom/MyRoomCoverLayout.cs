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
                var cover = SceneCover.Make("MyRoomCover", "Bringing it into your room");
                manager.Loading = cover.Require<Image>();
                anchor.AddChild(cover);
            }
        );
}
