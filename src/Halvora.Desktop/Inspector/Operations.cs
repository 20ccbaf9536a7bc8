/*
 * Turns the public methods of a component into rows that staff can run from the details. Of
 * chooses the methods, Build lays out a row with its inputs, and a click on the row's button goes
 * to Run, which reads the inputs, invokes the method and reports the outcome. Rows are thrown away
 * whenever the details are rebuilt, so the arguments and last outcomes live in the inspector,
 * keyed by component and method, and Build puts them back.
 */
using System.Reflection;

namespace Halvora.Desktop.Inspector;

/// <summary>A button for each public operation of a component, with a box or a pick for each argument, and its result.</summary>
internal sealed class Operations(SceneInspector inspector)
{
    /// <summary>The operations that a component's own classes declare, in the order they are written.</summary>
    public static IEnumerable<MethodInfo> Of(Type type) =>
        type.GetMethods(BindingFlags.Instance | BindingFlags.Public)
            .Where(method =>
                method.DeclaringType is { } owner
                && owner.IsSubclassOf(typeof(Component))
                && owner.Assembly != typeof(Component).Assembly
                && !method.IsSpecialName
                && !method.IsGenericMethodDefinition
                && method.GetParameters().All(parameter => !parameter.ParameterType.IsByRef)
            )
            .OrderBy(method => method.MetadataToken);

    public SceneNode Build(Component component, MethodInfo method)
    {
        var parameters = method.GetParameters();
        // What was typed or picked stays while the details are rebuilt around it.
        var given = inspector.ArgumentsOf(component, method, parameters.Length);
        // An entry stays null where the parameter is picked instead of typed; Run tells the two
        // kinds apart by that.
        var boxes = new InputField?[parameters.Length];
        var arguments = Ui.Column().Spacing(Theme.SmallGap).Padding(32, 0, 0, 0);
        for (var i = 0; i < parameters.Length; i++)
        {
            // The handlers below run long after the loop, and a for loop shares one i among its
            // closures, so they need copies of their own.
            var (index, parameter) = (i, parameters[i]);
            if (ValueText.IsReference(parameter.ParameterType))
            {
                var pick = Ui.Button(PickLabel(parameter, given[index]), Theme.Soft)
                    .Named($"{method.Name}.{parameter.Name}");
                // The callback runs only when a fitting object is tapped, and stores it where Run
                // will find it.
                pick.Clicked.Add(() =>
                    inspector.BeginPick(
                        parameter.ParameterType,
                        picked =>
                        {
                            given[index] = picked;
                            pick.Label!.Value = PickLabel(parameter, picked);
                        }
                    )
                );
                arguments.Containing(pick);
            }
            else
            {
                var box = boxes[i] = Ui.Field($"{parameter.Name}: {parameter.ParameterType.Name}")
                    .Named($"{method.Name}.{parameter.Name}");
                // Null means nothing was typed yet, so the declared default is offered. A box that
                // staff emptied holds an empty string, which still counts as typed and keeps the
                // default from returning.
                if (given[index] is string typed)
                    box.SetSilently(typed);
                else if (parameter.HasDefaultValue)
                    box.SetSilently(ValueText.Show(parameter.DefaultValue));
                box.Changed.Add(text => given[index] = text);
                arguments.Containing(box);
            }
        }
        var result = Ui.Label(Theme.Detail).Verbatim().Lines(6).Named($"{method.Name} result").Hidden();
        // A rebuild makes a new, hidden label, so the outcome of an earlier run is put back here.
        if (inspector.Results.TryGetValue((component, method), out var last))
            Show(result, last.Text, last.Failed);
        var run = Ui.Button(Signature(method), Theme.Secondary).Named(method.Name);
        run.Clicked.Add(() => Run(component, method, parameters, given, boxes, result));
        return Ui.Column(run.AlignSelf(Align.Left), parameters.Length > 0 ? arguments : null, result)
            .Spacing(Theme.SmallGap);
    }

    /// <summary>
    /// An object destroyed since it was picked reads as not picked, so the label asks again.
    /// </summary>
    private static string PickLabel(ParameterInfo parameter, object? picked) =>
        picked is EngineObject { IsDestroyed: false } target
            ? $"{parameter.Name}: {ValueText.Show(target)}"
            : $"{parameter.Name}: pick a {parameter.ParameterType.Name}";

    private static string Signature(MethodInfo method) =>
        method.GetParameters().Length == 0 ? $"{method.Name}()" : $"{method.Name}(…)";

    /// <summary>
    /// Nothing is invoked until the whole argument list has been read.
    /// </summary>
    private void Run(
        Component component,
        MethodInfo method,
        ParameterInfo[] parameters,
        object?[] given,
        InputField?[] boxes,
        Text result
    )
    {
        var arguments = new object?[parameters.Length];
        for (var i = 0; i < parameters.Length; i++)
        {
            if (boxes[i] is not { } box)
            {
                // A picked argument goes in as stored, or as null if nothing was picked.
                arguments[i] = given[i];
                continue;
            }
            if (!ValueText.TryRead(box.Value, parameters[i].ParameterType, out arguments[i], out var error))
            {
                // The first text that cannot be read ends the run, with its error as the result.
                Show(component, method, result, error, failed: true);
                return;
            }
        }
        try
        {
            var answer = method.Invoke(component, arguments);
            // Invoking an iterator method runs none of its body; the component has to step through
            // it as a routine, so the result can only say that it started.
            if (answer is IEnumerator steps)
            {
                component.StartRoutine(steps);
                Show(component, method, result, "Started", failed: false);
            }
            else
                Show(
                    component,
                    method,
                    result,
                    method.ReturnType == typeof(void) ? "Done" : $"→ {ValueText.Show(answer)}",
                    failed: false
                );
        }
        catch (TargetInvocationException failure) when (failure.InnerException is { } inner)
        {
            // Invoke wraps what the method throws, so the inner exception holds the type and
            // message worth showing.
            Log.Warning($"{method.Name} failed: {inner}");
            Show(component, method, result, $"{inner.GetType().Name}: {inner.Message}", failed: true);
        }
        // The operation may have changed values on show, even if it failed halfway.
        inspector.Refresh();
    }

    private void Show(Component component, MethodInfo method, Text result, string text, bool failed)
    {
        // Stored as well as shown, since a rebuild destroys this label.
        inspector.Results[(component, method)] = (text, failed);
        Show(result, text, failed);
    }

    private static void Show(Text result, string text, bool failed)
    {
        result.Value = text;
        result.Color = failed ? Theme.Danger : Theme.Muted;
        result.SceneObject.SetActive(true);
    }
}
