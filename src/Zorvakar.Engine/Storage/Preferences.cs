using System.Text.Json;
using System.Text.Json.Nodes;

namespace Zorvakar.Engine;

/// <summary>The device's settings: integers and texts by key. Changes are written at the end of the frame.</summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    private static Store Current => Runtime.System<Store>();

    public static bool Has(string key) => Current.Values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static string GetText(string key, string fallback = "") => Get(key, fallback);

    public static void Set(string key, int value) => Set(key, JsonValue.Create(value));

    public static void Set(string key, string value) => Set(key, JsonValue.Create(value));

    public static void Remove(string key) => Current.Change(Current.Values.Remove(key));

    /// <summary>The last write failed, so the file lacks a change. The next change, or quitting, tries again.</summary>
    public static bool HasFailedToWrite => Current.HasFailedToWrite;

    /// <summary>Writes any changes now.</summary>
    public static void Flush() => Current.Flush();

    private static T Get<T>(string key, T fallback) =>
        Current.Values[key] is JsonValue stored && stored.TryGetValue<T>(out var value) ? value : fallback;

    private static void Set(string key, JsonValue? value)
    {
        Current.Change(!JsonNode.DeepEquals(Current.Values[key], value));
        Current.Values[key] = value;
    }

    private sealed class Store : EngineSystem
    {
        private readonly string path = Path.Combine(Runtime.DataFolder, FileName);

        /// <summary>The file lacks a change. A write that fails leaves this set, so that quitting tries again.</summary>
        private bool hasChanged;

        /// <summary>A change came since the last write, which the end of the frame makes; not a failed one again.</summary>
        private bool isWriteDue;

        /// <summary>The file could not be read, nor copied aside yet, so it must not be replaced.</summary>
        private bool mustKeepFile;

        public Store() => Values = File.Exists(path) ? Read() : [];

        public JsonObject Values { get; }

        public bool HasFailedToWrite { get; private set; }

        public void Change(bool isChange)
        {
            hasChanged |= isChange;
            isWriteDue |= isChange;
        }

        public void Flush()
        {
            isWriteDue = false;
            if (mustKeepFile)
                mustKeepFile = File.Exists(path) && !SafeFile.KeepAside(path);
            if (hasChanged && !mustKeepFile)
                hasChanged = !SafeFile.Write(path, JsonSerializer.SerializeToUtf8Bytes(Values));
            HasFailedToWrite = hasChanged;
        }

        protected internal override void EndFrame()
        {
            if (isWriteDue)
                Flush();
        }

        protected internal override void Stop() => Flush();

        private JsonObject Read()
        {
            try
            {
                var strict = new JsonDocumentOptions { AllowDuplicateProperties = false };
                if (JsonNode.Parse(File.ReadAllText(path), documentOptions: strict) is JsonObject values)
                    return values;
            }
            catch (Exception exception) when (exception is JsonException || SafeFile.IsFileError(exception))
            {
                Log.Error($"Could not read the preferences: {exception.Message}");
            }
            mustKeepFile = !SafeFile.KeepAside(path);
            Change(true);
            return [];
        }
    }
}
