namespace Halvora.Module.Bags;

/// <summary>A checkout button. The host hears of the checkout when the walk-through is left for it.</summary>
public sealed class CheckOutBtn : Component
{
    public void checkout() => FlutterMessenger.Instance.flutter_checkOut();
}
