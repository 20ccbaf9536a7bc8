namespace Halvora.Engine.Ui.Layout;

/// <summary>Content that knows how large it would like its rectangle to be.</summary>
public interface IMeasurable
{
    float MeasureWidth();

    float MeasureHeight(float width);
}
