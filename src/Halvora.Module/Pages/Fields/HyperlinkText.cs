namespace Halvora.Module.Pages.Fields;

/// <summary>A text whose links light up under the pointer and can be tapped.</summary>
public sealed class HyperlinkText : Component
{
    public bool doesColorChangeOnHover = true;
    public Color hoverColor = new(60 / 255f, 120 / 255f, 1, 1);
    public Text pRichText = null!;
    public int pCurrentLink = -1;
    public Signal OnClick { get; } = new();
    public Signal<int> MultilinkClicked { get; } = new();

    private string original = "";

    public bool isLinkHighlighted => pCurrentLink != -1;

    /// <summary>For the pressable around the text: a tap on a link raises both events.</summary>
    public void Click()
    {
        if (LinkUnderPointer() is not { } link)
            return;
        OnClick.Raise();
        MultilinkClicked.Raise(link);
    }

    protected override void LateUpdate()
    {
        var under = LinkUnderPointer() ?? -1;
        if (under == pCurrentLink)
            return;
        if (pCurrentLink != -1 && doesColorChangeOnHover)
            pRichText.Value = original;
        pCurrentLink = under;
        if (under != -1 && doesColorChangeOnHover)
            Light(under);
    }

    private int? LinkUnderPointer()
    {
        if (
            !pRichText.RectTransform.ContainsScreenPoint(Touches.Position)
            || pRichText.LinkAt(Touches.Position) is not { } link
        )
            return null;
        var index = pRichText.Links.ToList().IndexOf(link);
        return index < 0 ? null : index;
    }

    // The lit link is coloured by wrapping its words; the text is put back as it was once the pointer leaves.
    private void Light(int index)
    {
        original = pRichText.Value;
        var id = pRichText.Links[index].Id;
        var start = original.IndexOf($"<link=\"{id}\">", StringComparison.Ordinal);
        if (start < 0)
            start = original.IndexOf($"<link={id}>", StringComparison.Ordinal);
        var end = start < 0 ? -1 : original.IndexOf("</link>", start, StringComparison.Ordinal);
        if (end < 0)
            return;
        var close = original.IndexOf('>', start) + 1;
        pRichText.Value =
            original[..close] + $"<color={hoverColor}>" + original[close..end] + "</color>" + original[end..];
    }
}
