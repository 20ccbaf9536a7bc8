namespace Halvora.Engine.Ui;

/// <summary>
/// Marks a bar of a screen's own, such as the buttons along a page's foot, that a floating object kept clear of
/// modals (<see cref="ClearOfModals"/>) keeps clear of too, whether or not a modal is open.
/// </summary>
public sealed class KeptClear : Component;
