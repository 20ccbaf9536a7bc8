/*
 * Keeps the counting flag, which starts false and which SetCounting switches. Awake claims the
 * Live slot, so the static instance depends on this component having woken.
 */
namespace Halvora.Module;

public sealed class VR_HelpManager : Component
{
    public bool counting;

    public static VR_HelpManager? instance => Live<VR_HelpManager>.Instance;

    public void SetCounting(bool on) => counting = on;

    public void hideAll() { }

    public void startPaintingTutorial() { }

    public void actionComplete(string key) { }

    protected override void Awake() => Live<VR_HelpManager>.Claim(this);

    public void Restart() { }
}
