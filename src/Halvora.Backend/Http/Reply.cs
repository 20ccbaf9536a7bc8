namespace Halvora.Backend.Http;

/// <summary>A JSON reply. Links written as "{files}/path" anywhere in the body go out as real ones.</summary>
internal sealed record Reply(object Body, int Status = StatusCodes.Status200OK)
{
    public static Reply Ok(object? data, string message = "Success") =>
        new(
            new
            {
                status = true,
                message,
                data,
            }
        );

    /// <summary>"err" repeats the message under the key that clients of the file server read.</summary>
    public static Reply Refused(int status, string message) =>
        new(
            new
            {
                status = false,
                message,
                err = message,
            },
            status
        );
}
