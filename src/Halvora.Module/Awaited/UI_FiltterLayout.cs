/*
 * Holds the filter's switch and its query as two separate fields; setting one leaves the other as
 * it was.
 */
namespace Halvora.Module;

public sealed class UI_FiltterLayout : Component
{
    public bool FilterOn;
    public string filterQuery = "";

    public static UI_FiltterLayout? filter => Live<UI_FiltterLayout>.Instance;

    public void Reset() { }

    public void FilterIE(string query) { }
}
