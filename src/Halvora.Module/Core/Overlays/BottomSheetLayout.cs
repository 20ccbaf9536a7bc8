namespace Halvora.Module.Core.Overlays;

/// <summary>The look of the bottom sheet.</summary>
internal static class BottomSheetLayout
{
    public static SceneObject Build() =>
        Ui.Group<BottomModalSheet>(
            "BottomSheet",
            sheet => [sheet.sheet = Ui.Group("Sheet", Paper(), Question(sheet)).RectTransform]
        );

    // It reaches below the screen, so that only its upper corners are seen to be round.
    private static Image Paper() =>
        Ui.Box(Theme.Surface, Theme.LargeRadius).Shadow(Theme.HighShadow).Fill(new Insets(0, 0, 0, -Theme.LargeRadius));

    private static SceneObject Question(BottomModalSheet sheet) =>
        Ui.Column(
                sheet.title = Ui.Label(Theme.Title).Centred(),
                Ui.Row(
                    sheet.NegativeButton = Ui.Button("Negative", Theme.Secondary)
                        .OnClick(sheet, static it => it.Decline()),
                    sheet.PositiveButton = Ui.Button("Positive").OnClick(sheet, static it => it.Accept())
                )
            )
            .Width(880)
            .Spacing(48);
}
