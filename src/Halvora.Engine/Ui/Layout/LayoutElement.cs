namespace Halvora.Engine.Ui.Layout;

/// <summary>An object's wishes towards its size fitter and the layout group that it lies in.</summary>
public sealed class LayoutElement : InterfaceComponent
{
    /// <summary>The group leaves the object to its own anchors.</summary>
    public bool IgnoreLayout
    {
        get;
        set => Relayout(ref field, value);
    }

    /// <summary>Its share of the room that the others in a row or column leave; 0 for none.</summary>
    public float Grow
    {
        get;
        set => Relayout(ref field, value);
    }

    /// <summary>Its own place across a row or column, or in a stack, instead of the group's.</summary>
    public Align? Alignment
    {
        get;
        set => Relayout(ref field, value);
    }

    public Vector2 MinSize
    {
        get;
        set => Relayout(ref field, value);
    }

    public Vector2 MaxSize
    {
        get;
        set => Relayout(ref field, value);
    } = Vector2.PositiveInfinity;

    /// <summary>Width over height; above 0, the height follows the width.</summary>
    public float AspectRatio
    {
        get;
        set => Relayout(ref field, value);
    }
}
