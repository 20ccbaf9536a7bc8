namespace Halvora.Module;

/// <summary>Keeps a world's settings. It stands apart from them because a configuration binder reads static properties too.</summary>
public static class CurrentSettings
{
    extension(ModuleSettings)
    {
        /// <summary>The settings of this thread's world.</summary>
        public static ModuleSettings Current
        {
            get => World.Current.Get<Holder>().Settings;
            set => World.Current.Get<Holder>().Settings = value;
        }
    }

    private sealed class Holder : WorldSystem
    {
        public ModuleSettings Settings { get; set; } = new();
    }
}
