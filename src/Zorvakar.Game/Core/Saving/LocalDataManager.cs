using System.Formats.Nrbf;
using System.Runtime.Serialization;

namespace Zorvakar.Game;

/// <summary>The player's saved values: texts by key, mirrored to one file that is replaced after every change.</summary>
public sealed partial class LocalDataManager : Singleton<LocalDataManager>
{
    public const string FileName = "/data.dat";

    /// <summary>Keeps the sky at its own height. Set by the scene; not a saved value.</summary>
    public bool doNotChangeSkyboxY;

    private OrderedDictionary<string, string?> data = [];
    private bool hasUnsavedChanges;

    /// <summary>The file holds something unreadable and no copy of it exists yet, so it must not be replaced.</summary>
    private bool mustKeepFile;

    public static string FolderPath => Runtime.DataFolder;

    public static string FilePath => FolderPath + FileName;

    public IReadOnlyDictionary<string, string?> Data => data;

    /// <summary>The file holds every value; false after a write has failed.</summary>
    public bool IsSaved => !hasUnsavedChanges;

    /// <summary>The last write failed. Each further change tries again, and so does quitting.</summary>
    public bool HasFailedToSave { get; private set; }

    /// <summary>Raised after each write that worked.</summary>
    public Signal OnSaved { get; } = new();

    protected override InstanceRule Rule => InstanceRule.DestroyDuplicate;

    protected override int CallOrder => StartOrder.SaveFile;

    public void Load()
    {
        var stored = NrbfFile.Read(FilePath, ReadEntries);
        data = stored ?? [];
        hasUnsavedChanges = false;

        // Here, before anything can write to the file, so that the copy is the file as it was found.
        if (stored is null || HasUnreadableProgress())
            KeepDamagedFile();
    }

    public void Save()
    {
        if (mustKeepFile)
            KeepDamagedFile();
        var image = new NrbfObject(
            "LocalDataManager+SerializableData",
            ("Keys", data.Keys.ToArray()),
            ("Values", data.Values.ToArray())
        );
        hasUnsavedChanges = mustKeepFile || !NrbfFile.Write(FilePath, image);
        HasFailedToSave = hasUnsavedChanges;
        DeviceIdentity.Keep();
        if (!HasFailedToSave)
            OnSaved.Raise();
    }

    public void ClearData()
    {
        Log.Error("LOCAL DATA DELETED!\n// DO NOT PUBLISH!!!! //");
        data = [];
        Save();
    }

    /// <summary>Copies the file aside, because something in it could not be read and is about to be overwritten.</summary>
    public void KeepDamagedFile() => mustKeepFile = File.Exists(FilePath) && !SafeFile.KeepAside(FilePath);

    public string? GetStringFromData(string key, string? defaultValue = null) =>
        data.GetValueOrDefault(key, defaultValue);

    public void SaveStringToData(string key, string? value, bool dontSave = false)
    {
        hasUnsavedChanges |= !data.TryGetValue(key, out var old) || old != value;
        data[key] = value;
        if (!dontSave)
            SaveChanges();
    }

    protected override void OnCreate() => Load();

    protected override void OnDestroy()
    {
        SaveChanges();
        DeviceIdentity.Keep();
    }

    private static OrderedDictionary<string, string?> ReadEntries(ClassRecord root)
    {
        var keys = root.GetValues<string>("Keys") ?? [];
        var values = keys.Length == 0 ? [] : root.GetValues<string>("Values");
        if (values?.Length != keys.Length)
            throw new SerializationException("The keys and the values differ in number.");
        return new(keys.Zip(values, (key, value) => KeyValuePair.Create(key!, value)));
    }

    private bool HasUnreadableProgress() =>
        GetStringFromData(SaveKeys.SnapshotJson) is { Length: > 0 } progress && SnapShot.FromJson(progress) is null;

    private void SaveChanges()
    {
        if (hasUnsavedChanges)
            Save();
    }
}
