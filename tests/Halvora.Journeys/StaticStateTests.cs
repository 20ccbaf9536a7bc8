using System.Reflection;
using System.Runtime.CompilerServices;

namespace Halvora.Journeys;

public sealed class StaticStateTests
{
    // A journey's restart makes a new world in the same process; a static would carry state over that a real one loses.
    [Fact]
    public void The_module_keeps_its_state_in_its_world()
    {
        const BindingFlags Statics =
            BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

        var writable =
            from type in typeof(ModuleRunner).Assembly.GetTypes()
            where !type.IsDefined(typeof(CompilerGeneratedAttribute)) && type.Namespace?.StartsWith("Halvora") == true
            from field in type.GetFields(Statics)
            where !field.IsInitOnly && !field.IsLiteral
            select $"{type.Name}.{field.Name}";

        Assert.Empty(writable);
    }
}
