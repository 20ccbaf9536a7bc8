namespace Halvora.Engine.Ui.Controls;

/// <summary>The look of a button: its box, and the ink of its words and icon.</summary>
public readonly record struct ButtonStyle(Color Fill, Color Ink, Color? Border = null, bool Floats = false);
