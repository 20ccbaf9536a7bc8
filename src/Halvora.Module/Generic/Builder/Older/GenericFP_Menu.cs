namespace Halvora.Module.Generic.Builder.Older;

/// <summary>The room shapes of the older builder menus, each with its sizes' room models, as the scene lays them out.</summary>
public sealed class GenericFP_Menu : Component
{
    public List<GenericFP_Object> objectList = [];

    /// <summary>Every room model of every shape.</summary>
    public IEnumerable<SceneObject> Models =>
        objectList.SelectMany(shape => shape.objects).Select(size => size.Model).OfType<SceneObject>();
}

/// <summary>One room shape of the older menus.</summary>
public sealed class GenericFP_Object
{
    /// <summary>The shape's name.</summary>
    public string ID = "";

    /// <summary>Its picture gives the button's look and size; the picture of its first child is the chosen look.</summary>
    public SceneObject? Shape;

    public List<ModelList> objects = [];
}

/// <summary>One size of a shape of the older menus, with its room model and the scene that shows it.</summary>
public sealed class ModelList
{
    public string Name = "";
    public string Shape = "";

    /// <summary>Shown as the size.</summary>
    public string Dimension = "";
    public SceneObject? Model;

    /// <summary>The scene that opens for it.</summary>
    public string scene = "";
}
