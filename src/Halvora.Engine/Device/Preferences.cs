/*
 * Keeps named values as text in a dictionary that belongs to the current world and is loaded from
 * a JSON file when its Store is created. Setters change only the dictionary and mark it dirty;
 * numbers pass through SetString and are parsed again on reading. The Store writes the file in the
 * Destroy phase, on Dispose or when Save is called, and only if something changed.
 */
using System.Globalization;
using Newtonsoft.Json;

namespace Halvora.Engine.Device;

/// <summary>Small values that outlive the run. Changes reach the disk by the end of the frame.</summary>
public static class Preferences
{
    private static Store Current => World.Current.Get<Store>();

    public static bool HasKey(string key) => Current.Values.ContainsKey(key);

    public static string GetString(string key, string fallback = "") => Current.Values.GetValueOrDefault(key, fallback);

    public static int GetInt(string key, int fallback = 0) => Parse(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Parse(key, fallback);

    public static void SetString(string key, string? value)
    {
        // The comparison must precede the assignment. HasKey is needed because a missing key reads
        // as "", so storing "" under a new key would otherwise look like no change and not reach
        // the disk.
        Current.IsDirty |= !HasKey(key) || GetString(key) != value;
        Current.Values[key] = value ?? "";
    }

    /// <summary>
    /// The invariant culture here and in Parse keeps a file readable after the machine's language
    /// changes.
    /// </summary>
    public static void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void SetFloat(string key, float value) =>
        SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void DeleteKey(string key) => Current.IsDirty |= Current.Values.Remove(key);

    /// <summary>Deletes every value but the installation's id (<see cref="Application.DeviceId"/>).</summary>
    public static void DeleteAll()
    {
        // Taken out before Clear and put back after it; an id that was never made stays absent.
        var device = Current.Values.GetValueOrDefault(Application.DeviceIdKey);
        Current.Values.Clear();
        if (device is not null)
            Current.Values[Application.DeviceIdKey] = device;
        Current.IsDirty = true;
    }

    /// <summary>Writes now rather than at the end of the frame.</summary>
    public static void Save() => Current.Save();

    /// <summary>
    /// A missing key reads as "", which is no number, so it yields the fallback just as unreadable
    /// text does: GetInt on "1.5" returns the fallback.
    /// </summary>
    private static T Parse<T>(string key, T fallback)
        where T : IParsable<T> =>
        T.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    private sealed class Store : WorldSystem, IDisposable
    {
        /// <summary>
        /// Field initialisers run before the constructor's body, so the path is ready when Read
        /// uses it.
        /// </summary>
        private readonly string path = Path.Combine(Application.PersistentFolder, "preferences.json");

        public Store() => Values = Read();

        public Dictionary<string, string> Values { get; }

        public bool IsDirty { get; set; }

        public void Save()
        {
            if (!IsDirty)
                return;
            // Cleared before the attempt, so a failing disk is logged once for each change and not
            // again at every frame.
            IsDirty = false;
            try
            {
                AtomicFile.WriteText(path, JsonConvert.SerializeObject(Values, Formatting.Indented));
                // The sign-in tokens are among the values.
                if (!OperatingSystem.IsWindows())
                    File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite);
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                Log.Error($"The preferences could not be written: {failure.Message}");
            }
        }

        public void Dispose() => Save();

        protected internal override void Run(FramePhase phase)
        {
            if (phase == FramePhase.Destroy)
                Save();
        }

        private Dictionary<string, string> Read()
        {
            try
            {
                // Text that looks like a date must stay exactly the text that was stored.
                var settings = new JsonSerializerSettings { DateParseHandling = DateParseHandling.None };
                // Empty text deserialises to null, so a first run without a file ends up with an
                // empty dictionary and no error.
                var text = File.Exists(path) ? File.ReadAllText(path) : "";
                return JsonConvert.DeserializeObject<Dictionary<string, string>>(text, settings) ?? [];
            }
            catch (Exception failure) when (failure is JsonException or IOException)
            {
                // The run goes on with no values, and the next save replaces the unreadable file.
                Log.Error("The preferences could not be read and start afresh.");
                return [];
            }
        }
    }
}
