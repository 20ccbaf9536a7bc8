namespace Halvora.Module;

public sealed class ShowInMyRoom_Manage : Component
{
    public static ShowInMyRoom_Manage? instance => Live<ShowInMyRoom_Manage>.Instance;

    public bool isLoadingB;
}
