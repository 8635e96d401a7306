using System.Text.Json.Nodes;

namespace Zorvakar.Backend;

/// <summary>The named values of a function call. A missing or mistyped one refuses the call.</summary>
internal sealed class Arguments(JsonObject? values)
{
    /// <summary>The only environment there is; calls name it, and database paths start with it.</summary>
    public const string Environment = "PROD";

    public bool Has(string name) => values?.ContainsKey(name) == true;

    public T Get<T>(string name)
    {
        try
        {
            return values?[name] is JsonValue node && node.TryGetValue<T>(out var value)
                ? value
                : throw Refusal.Invalid($"\"{name}\" is missing or has the wrong type.");
        }
        catch (InvalidOperationException)
        {
            // Texts are unescaped only now, and JSON can escape half a character.
            throw Refusal.Invalid($"\"{name}\" is not valid text.");
        }
    }

    public void RequireEnvironment(string name)
    {
        if (Get<string>(name) != Environment)
        {
            throw Refusal.Invalid($"\"{name}\" must be \"{Environment}\".");
        }
    }
}
