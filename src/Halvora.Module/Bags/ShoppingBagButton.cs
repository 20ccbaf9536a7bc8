namespace Halvora.Module.Bags;

/// <summary>The bag's animated button: a press brings out its note, which goes back by itself a few seconds later.</summary>
public sealed class ShoppingBagButton : Component
{
    public const string OnFlag = "on";

    private const float ShownSeconds = 3;

    public Animator? m_animator;

    /// <summary>Each press schedules its own switch-off.</summary>
    public void onShoppingBag()
    {
        m_animator?.SetBool(OnFlag, true);
        CallAfter(ShownSeconds, offShoppingBag);
    }

    public void offShoppingBag() => m_animator?.SetBool(OnFlag, false);
}
