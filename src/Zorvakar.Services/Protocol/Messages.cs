using System.Text.Json.Nodes;

namespace Zorvakar.Services;

/// <summary>The message of an operation that has nothing to say.</summary>
public sealed record EmptyMessage;

/// <summary>The body of every refusal sent over HTTP.</summary>
public sealed record ErrorMessage(BackendError Error, string Message);

public sealed record PingResult(string Title);

/// <param name="SystemRegion">The region that the player's system is set to; may be empty.</param>
public sealed record CountryRequest(string SystemRegion);

/// <param name="CountryCode">Two capital letters, or empty when the country is not known.</param>
public sealed record CountryResult(string CountryCode);

public sealed record LoginRequest(string TitleId, string CustomId, bool CreateAccount);

public sealed record LoginResult(string PlayerId, string SessionToken);

public sealed record LinkRequest(string CustomId, bool ForceLink);

public sealed record ScriptRequest(string FunctionName, JsonObject? FunctionParameter = null);

/// <param name="FunctionResult">A bare number is the function's refusal.</param>
public sealed record ScriptResult(JsonNode? FunctionResult);

public sealed record ReadRequest(string Path);

/// <param name="Json">The node's raw JSON, or null when the node does not exist.</param>
public sealed record ReadResult(string? Json);

public sealed record WriteRequest(string Path, string Json);

public sealed record CallRequest(string Name, JsonObject Arguments);

public sealed record CallResult(string Data);

public sealed record AnalyticsReport(string Name, string Parameter, string Value);

public sealed record CrashReport(string Version, string Details);
