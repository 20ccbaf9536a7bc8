/*
 * Registers what the generic scenes need before their bundles are opened: the component types that
 * a bundle may hold and the layouts built in code under a template name. Register does both, while
 * RegisterBundleTypes does the first part alone.
 */
namespace Halvora.Module.Generic;

/// <summary>What the generic scenes' bundles may hold, and the interfaces that they name.</summary>
public static class GenericScenes
{
    /// <summary>
    /// These names are taken from the layouts themselves, so a rename there carries through to
    /// here.
    /// </summary>
    public const string MenuTemplate = GenericMenuLayout.Template;
    public const string BuilderPickers = RoomBuilderLayout.Pickers;
    public const string BuilderCover = RoomBuilderLayout.Cover;
    public const string BuilderAssist = RoomBuilderLayout.Assist;
    public const string MyRoomCover = MyRoomCoverLayout.Template;

    /// <summary>For the process; authoring a bundle of these scenes calls it first.</summary>
    public static void RegisterBundleTypes()
    {
        // A component newly placed in one of these bundles needs a line of its own in this list.
        BundleTypes.Register<UI_GenericMenuManage>();
        BundleTypes.Register<VR_GenericRoomManage>();
        BundleTypes.Register<VR_GenericRoomLoadData>();
        BundleTypes.Register<GenericFP_PrefabScripts>();
        BundleTypes.Register<GenericFP_LightChaser>();
        BundleTypes.Register<RotateXY>();
        BundleTypes.Register<WalledItem_ItemMain>();
        BundleTypes.Register<WalledItem_CollisionDetection>();
        BundleTypes.Register<WalledItem_Record>();
        BundleTypes.Register<WalledItem_Starter>();
        BundleTypes.Register<ShowInMyRoom_Manage>();
        BundleTypes.Register<Builder.Older.GenericFP_Menu>();
        BundleTypes.Register<Builder.Older.GenericFP_Menu_Display2>();
    }

    /// <summary>
    /// The menu's layout has no Register method, so its Build is tied to its name here.
    /// </summary>
    public static void Register()
    {
        RegisterBundleTypes();
        BuiltInTemplate.Register(MenuTemplate, GenericMenuLayout.Build);
        RoomBuilderLayout.Register();
        Builder.Older.OlderBuilderLayout.Register();
        PlacementCanvasLayout.Register();
        MyRoomCoverLayout.Register();
    }

    /// <summary>Destroys what lies under the object, leaving the object.</summary>
    public static void DestroyChildren(Transform parent)
    {
        // The list is copied first, because destroying a child may change Children during the
        // walk.
        foreach (var child in parent.Children.ToList())
            child.SceneObject.Destroy();
    }
}
