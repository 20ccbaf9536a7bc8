namespace Halvora.Engine.Ui.Drawing;

/// <summary>Something that is painted in its object's rectangle and can catch the pointer there.</summary>
public abstract class Graphic : InterfaceComponent
{
    [Transient]
    private int changes;

    public Color Color
    {
        get;
        set => Repaint(ref field, value);
    } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Whether the pointer stops here, seen or not, instead of going on to what lies behind.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Differs whenever the graphic would be painted differently.</summary>
    internal virtual (int Own, int Content) Version => (changes, 0);

    /// <summary>How far outside its rectangle it may paint, in canvas units.</summary>
    internal virtual float Overhang => 0;

    /// <summary>True when painting it would change nothing.</summary>
    internal virtual bool IsBlank => Color.A <= 0;

    internal abstract void Draw(Brush brush);

    /// <summary>Stores a setting and, if it differs, has the graphic painted anew.</summary>
    protected void Repaint<T>(ref T setting, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(setting, value))
            changes++;
        setting = value;
    }

    /// <summary>Like <see cref="Repaint"/>, for a setting that bears on the layout too.</summary>
    protected void Remeasure<T>(ref T setting, T value)
    {
        if (Relayout(ref setting, value))
            changes++;
    }
}
