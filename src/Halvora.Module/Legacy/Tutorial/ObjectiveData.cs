namespace Halvora.Module.Legacy.Tutorial;

/// <summary>One step of the older tutorial: the key that completes it.</summary>
public sealed class ObjectiveData
{
    public string theKey = "";
    public string theObjTitle = "";
    public bool isComplete;
}
