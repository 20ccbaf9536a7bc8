/*
 * Runs a journey in a child process and turns its outcome into an exception or none. Run, in the
 * test runner, starts this same assembly with the journey's class, method and row number; Main, in
 * the child, looks these up, invokes the journey and answers through its exit code and error
 * stream. Because just the row number crosses over, Rows must give the same order in both
 * processes.
 */
using System.Diagnostics;
using System.Reflection;
using Xunit.Sdk;

namespace Halvora.Journeys.Driver.Isolation;

/// <summary>Both ends of running one journey in a process of its own.</summary>
internal static class JourneyProcess
{
    private static readonly TimeSpan Limit = TimeSpan.FromMinutes(5);

    /// <summary>The argument lists that a journey runs with: its data rows, or one empty list.</summary>
    public static List<object?[]> Rows(MethodInfo journey) =>
        [.. journey.GetCustomAttributes<DataAttribute>().SelectMany(data => data.GetData(journey)).DefaultIfEmpty([])];

    public static async Task Run(MethodInfo journey, int row)
    {
        // Made here, so that a first run's baking does not count against the journey's time.
        _ = Sample.ContentFolder;
        // The assembly path is taken by the dotnet command, so Main sees the class name as
        // arguments[0], the method as [1] and the row as [2].
        string[] arguments =
        [
            typeof(JourneyProcess).Assembly.Location,
            journey.DeclaringType!.FullName!,
            journey.Name,
            $"{row}",
        ];
        using var process = Process.Start(
            new ProcessStartInfo(Programs.Dotnet, arguments)
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            }
        )!;
        // Both streams are drained at once, since a child blocks when a pipe that nobody reads
        // fills up. Their closing also serves as the sign that the journey has ended.
        var output = Task.WhenAll(process.StandardError.ReadToEndAsync(), process.StandardOutput.ReadToEndAsync());
        var inTime = await Task.WhenAny(output, Task.Delay(Limit)) == output;
        if (!inTime)
            process.Kill(entireProcessTree: true);
        await process.WaitForExitAsync();
        if (process.ExitCode != 0)
            throw new XunitException(
                (inTime ? "" : $"The journey was stopped after {Limit}.\n") + string.Concat(await output)
            );
    }

    /// <summary>Arguments: the journey's class, its method and the row of its data.</summary>
    private static int Main(string[] arguments)
    {
        var journey = Type.GetType(arguments[0], throwOnError: true)!.GetMethod(arguments[1])!;
        try
        {
            // The result of Invoke is dropped, so a returned task would go unawaited and its
            // failure unseen.
            if (journey.ReturnType != typeof(void))
                throw new NotSupportedException("A journey stays on its world's thread, so it cannot be async.");
            var owner = journey.IsStatic ? null : Activator.CreateInstance(journey.DeclaringType!);
            // The owner is disposed even when the journey throws. DoNotWrapExceptions lets the
            // catch below see the journey's own exception, not a TargetInvocationException.
            using (owner as IDisposable)
                journey.Invoke(
                    owner,
                    BindingFlags.DoNotWrapExceptions,
                    null,
                    Rows(journey)[int.Parse(arguments[2])],
                    null
                );
            return 0;
        }
        catch (Exception failure)
        {
            var frames = (failure.StackTrace ?? "")
                .Split('\n')
                .Where(frame => frame.Contains(" at Halvora.") && !frame.Contains(".Isolation."));
            Console.Error.WriteLine(
                $"{failure.GetType().Name}: {failure.Message}\n{failure.InnerException}\n{string.Join('\n', frames)}"
            );
            return 1;
        }
    }
}
