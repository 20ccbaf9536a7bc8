using System.Diagnostics.CodeAnalysis;

namespace Halvora.Module.Core.Backend;

/// <summary>A backend reply: the envelope of "status", "message" and "data". Any text can be read as one.</summary>
public sealed class Reply(string? text)
{
    private const string Unreadable = "Something went wrong. Please try again.";

    /// <summary>The whole reply, or null when it is not a JSON object.</summary>
    public JObject? Body { get; } = Json.Parse(text);

    public bool Succeeded => Body.Flag("status");

    /// <summary>The backend said no, as opposed to saying something that makes no sense.</summary>
    public bool Refused => Body.Has("status") && !Succeeded;

    public string? Message => Body.Text("message");

    public JToken? Data => Body.At("data");

    /// <summary>What to tell the user when the reply is of no use.</summary>
    public string ErrorText =>
        this switch
        {
            { Body: null } => Unreadable,
            { Refused: true, Message: { } message } => message,
            { Refused: false, Succeeded: false } => "No 'status' object from response",
            { Succeeded: true, Message: null } => "Status true: No error message from response",
            _ => "No error message from response",
        };

    /// <summary>Whether the request was carried out. If not, the user gets the error toast.</summary>
    public bool SucceededOrToast()
    {
        if (!Succeeded)
            ToastCanvas.Error(ErrorText);
        return Succeeded;
    }

    /// <summary>
    /// Reads "data", or what lies at <paramref name="path"/> inside it. Null after a refusal or when that is absent or
    /// does not fit <typeparamref name="T"/>, and then <paramref name="trouble"/> says which, for the user.
    /// </summary>
    public T? Read<T>(out RequestTrouble trouble, params ReadOnlySpan<string> path)
        where T : class
    {
        var data = Succeeded ? Data.As<T>(path) : null;
        trouble = data is null ? RequestTrouble.Of(this) : RequestTrouble.None;
        return data;
    }

    /// <summary>
    /// Reads "data", or what lies at <paramref name="path"/> inside it. After a refusal, or when that does not fit
    /// <typeparamref name="T"/>, the user gets the error toast.
    /// </summary>
    public bool ReadOrToast<T>([NotNullWhen(true)] out T? data, params ReadOnlySpan<string> path)
        where T : class
    {
        data = Succeeded ? Data.As<T>(path) : null;
        if (data is null)
            ToastCanvas.Error(Succeeded ? Unreadable : ErrorText);
        return data is not null;
    }
}
