using System.Globalization;

namespace Halvora.Bench;

/// <summary>Where a group of measurements reports what it found, one figure at a time.</summary>
internal sealed class Figures(Action<string> write)
{
    /// <summary>The unit of a figure that is shown in the table, but is no key of its own.</summary>
    public const string InfoUnit = "-";

    public void Add(string key, double value, string unit, string what) =>
        write(
            string.Join(
                '\t',
                key.Replace('\t', ' '),
                value.ToString("R", CultureInfo.InvariantCulture),
                unit,
                what.Replace('\t', ' ')
            )
        );

    public void Note(string name, double value, string what) => Add(name, value, InfoUnit, what);
}
