namespace Halvora.Module.Generic;

/// <summary>What the generic scenes' bundles may hold, and the interfaces that they name.</summary>
public static class GenericScenes
{
    public const string MenuTemplate = GenericMenuLayout.Template;

    /// <summary>For the process; authoring a bundle of these scenes calls it first.</summary>
    public static void RegisterBundleTypes()
    {
        BundleTypes.Register<UI_GenericMenuManage>();
    }

    public static void Register()
    {
        RegisterBundleTypes();
        BuiltInTemplate.Register(MenuTemplate, GenericMenuLayout.Build);
    }
}
