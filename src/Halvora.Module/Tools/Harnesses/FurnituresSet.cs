namespace Halvora.Module.Tools.Harnesses;

/// <summary>A set that a test scene lists without the backend: one model for the whole set, or its pieces.</summary>
public sealed class FurnituresSet
{
    public string SetName = "";
    public bool isSet;
    public Sprite? Image;
    public SceneObject? Model;
    public List<Furnitures> SeperateFurniture = [];
}

/// <summary>One piece of a <see cref="FurnituresSet"/>, and how many of it the set has.</summary>
public sealed class Furnitures
{
    public string name = "";
    public Sprite? Image;
    public int Quantity;
    public SceneObject? Model;
}
