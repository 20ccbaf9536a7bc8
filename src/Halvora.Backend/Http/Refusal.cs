namespace Halvora.Backend.Http;

/// <summary>Thrown by a route to answer with "status" false and a message for the user.</summary>
internal sealed class Refusal(int status, string message) : Exception(message)
{
    public int Status { get; } = status;

    /// <summary>Goes out with HTTP 200, the only form whose message most of the module's callers show.</summary>
    public static Refusal Declined(string message) => new(StatusCodes.Status200OK, message);

    public static Refusal Invalid(string message) => new(StatusCodes.Status400BadRequest, message);

    public static Refusal Unauthorized(string message) => new(StatusCodes.Status401Unauthorized, message);

    public static Refusal Forbidden(string message) => new(StatusCodes.Status403Forbidden, message);

    public static Refusal NotFound(string message) => new(StatusCodes.Status404NotFound, message);
}
