namespace Halvora.Module.Core.Host;

/// <summary>A message to the host; <c>type</c> says what it asks for.</summary>
public record FlutterMessage(string type);

/// <summary>Hands the screen back, plainly or for the host's sign-in.</summary>
public sealed record CloseVexo(string message, string type) : FlutterMessage(type);

/// <summary>Hands the screen back for a checkout, naming the host's page to return to.</summary>
public sealed record CheckOutMessage(string backTo, string type) : FlutterMessage(type);

/// <summary>An analytics event.</summary>
public sealed record FireEvent(string event_name, string? jsonParam, string type) : FlutterMessage(type);

/// <summary>Asks for one of the host's text dialogs, with or without a preset text.</summary>
public sealed record ShowAlertDialogMessage(string? data, string type) : FlutterMessage(type);

/// <summary>Asks the host to take over a request for a free quote.</summary>
public sealed record FreeQuoteMessage(string? merchantId, string? inspire_name, string? vrkits, string type)
    : FlutterMessage(type);
