namespace Halvora.Module.Core.Overlays;

/// <summary>The look of the bottom sheet.</summary>
internal static class BottomSheetLayout
{
    public static SceneObject Build() =>
        Ui.Group<BottomModalSheet>(
            "BottomSheet",
            sheet => [sheet.sheet = Ui.Group("Sheet", Paper(), Question(sheet)).RectTransform]
        );

    // Its lower corners lie past the sheet's foot, so that only its upper ones are seen to be round. The foot is the
    // canvas's, above a phone's gesture bar, so what lies past it is cut off there; the cut leaves room for the shadow
    // above and beside the sheet.
    private static SceneObject Paper()
    {
        const float room = 2 * Theme.HighShadow;
        var paper = Ui.Box(Theme.Surface, Theme.LargeRadius)
            .Shadow(Theme.HighShadow)
            .Fill(new Insets(room, room, room, -Theme.LargeRadius));
        return Ui.Node("Paper", paper).Fill(new Insets(-room, -room, -room, 0)).Masked();
    }

    private static SceneObject Question(BottomModalSheet sheet) =>
        Ui.Column(
                sheet.title = Ui.Label(Theme.Title).Centred(),
                Ui.Row(
                    sheet.NegativeButton = Ui.Button("Negative", Theme.Secondary)
                        .With(new WayBack())
                        .OnClick(sheet, static it => it.Decline()),
                    sheet.PositiveButton = Ui.Button("Positive").OnClick(sheet, static it => it.Accept())
                )
            )
            .Width(880)
            .Spacing(48);
}
