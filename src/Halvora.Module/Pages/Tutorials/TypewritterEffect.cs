namespace Halvora.Module.Pages.Tutorials;

/// <summary>
/// Types its label out a letter every 0.05 s, holds it whole a moment, empties it and starts again, for as long as
/// its object is active.
/// </summary>
public sealed class TypewritterEffect : Component
{
    public const float LetterSeconds = 0.05f;
    public const float HoldSeconds = 0.25f;

    /// <summary>The label it types; its object's own when not set, which gets one when it has none.</summary>
    public Text? m_richText;

    protected override void OnEnable() => StartRoutine(TypeOut());

    protected override void OnDisable()
    {
        StopAllRoutines();
        m_richText?.MaxVisibleCharacters = int.MaxValue;
    }

    private IEnumerator TypeOut()
    {
        var label = m_richText ??= SceneObject.Get<Text>() ?? SceneObject.Add<Text>();
        var total = label.CharacterCount;
        for (var counter = 0; ; counter++)
        {
            var visible = counter % (total + 1);
            label.MaxVisibleCharacters = visible;
            if (visible >= total)
                yield return Wait.Seconds(HoldSeconds);
            yield return Wait.Seconds(LetterSeconds);
        }
    }
}
