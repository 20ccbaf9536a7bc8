/*
 * Builds the row and hands its two buttons and number field to the Stepper, whose fixed update
 * then switches the buttons by the bounds.
 */
namespace Halvora.Module.Pages.Widgets;

/// <summary>A minus button, the number, and a plus button.</summary>
public static class StepperLayout
{
    /// <summary>
    /// The value should lie within the bounds, because Stepper.Start shows it unclamped. With 1 to
    /// 5 and value 1, minus is off and plus is on.
    /// </summary>
    public static SceneObject Build(int minimum, int maximum, int value = 1) =>
        Ui.For<Stepper>(stepper =>
                Ui.Row(
                        stepper.MinusBtn = Ui.IconButton(Icons.Minus, "Less", Theme.Secondary)
                            .OnClick(stepper, static s => s.Minus())
                            .Sounding(),
                        stepper.ValueLabel = Ui.Field("").Width(160),
                        stepper.AddBtn = Ui.IconButton(Icons.Plus, "More", Theme.Secondary)
                            .OnClick(stepper, static s => s.Add())
                            .Sounding()
                    )
                    .Named("Stepper")
                    .Spacing(Theme.Gap)
            )
            .Also(stepper => (stepper.minimum, stepper.maximum, stepper.value) = (minimum, maximum, value))
            .SceneObject;
}
