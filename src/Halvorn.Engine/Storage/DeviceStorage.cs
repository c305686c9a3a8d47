using System.Globalization;
using System.Text.Json;

namespace Halvorn.Engine;

/// <summary>
/// Text files by name, and typed settings, in one folder. A write is atomic and durable, and the content that it
/// replaces is kept as the file's backup.
/// </summary>
public sealed class DeviceStorage
{
    private const string SettingsFile = "preferences.json";
    private const string BackupSuffix = ".bak";

    private readonly Dictionary<string, string> settings;

    public DeviceStorage(string folder)
    {
        Folder = Directory.CreateDirectory(folder).FullName;
        settings = ParseSettings(Read(SettingsFile)) ?? ParseSettings(ReadBackup(SettingsFile)) ?? [];
    }

    public static DeviceStorage Current =>
        World.Current.Options.Saves ?? throw new InvalidOperationException("This world has no save files.");

    public string Folder { get; }

    public bool Exists(string name) => File.Exists(PathOf(name));

    /// <summary>The file's text, or none when it is missing.</summary>
    public string? Read(string name) => Exists(name) ? File.ReadAllText(PathOf(name)) : null;

    /// <summary>What the file held before its last write, or none.</summary>
    public string? ReadBackup(string name) => Read(name + BackupSuffix);

    /// <exception cref="IOException">The disk refused; the file is as it was.</exception>
    public void Write(string name, string text) => DurableFile.Write(PathOf(name), text, PathOf(name + BackupSuffix));

    /// <summary>Moves a damaged file out of the way, under a name that no earlier one has.</summary>
    public void SetAside(string name)
    {
        if (!Exists(name))
            return;

        var freeName = Enumerable.Range(1, int.MaxValue - 1).Select(n => $"{name}.damaged{n}").First(other => !Exists(other));
        File.Move(PathOf(name), PathOf(freeName));
    }

    /// <summary>A setting, or <paramref name="fallback"/> when it was never stored.</summary>
    public T Get<T>(string key, T fallback)
        where T : IParsable<T> =>
        T.TryParse(settings.GetValueOrDefault(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    /// <summary>Stores a setting. When the disk refuses, it still holds for this run.</summary>
    public void Set<T>(string key, T value)
        where T : IParsable<T>
    {
        var text = Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
        if (settings.GetValueOrDefault(key) == text)
            return;

        settings[key] = text;
        try
        {
            Write(SettingsFile, JsonSerializer.Serialize(settings));
        }
        catch (IOException error)
        {
            Log.Warning($"The setting '{key}' was not saved: {error.Message}");
        }
    }

    private static Dictionary<string, string>? ParseSettings(string? json)
    {
        try
        {
            return json == null ? null : JsonSerializer.Deserialize<Dictionary<string, string>>(json);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private string PathOf(string name) => Path.Combine(Folder, name);
}
