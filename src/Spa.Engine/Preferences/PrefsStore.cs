namespace Spa.Engine.Preferences;

/// <summary>Where a store's values are kept between runs.</summary>
public interface IPrefsPersistence
{
    /// <summary>The stored values; an empty set on first play or after a corrupt file was set aside.</summary>
    Dictionary<string, PrefValue> Load();

    void Save(IReadOnlyDictionary<string, PrefValue> values);
}

/// <summary>Keeps nothing: for tests and runs that must not touch the player's file.</summary>
public sealed class NoPrefsPersistence : IPrefsPersistence
{
    public Dictionary<string, PrefValue> Load() => [];
    public void Save(IReadOnlyDictionary<string, PrefValue> values) { }
}

/// <summary>
/// The key-value store in memory. Reads and writes are cheap dictionary operations; changes are saved
/// <see cref="SaveDelaySeconds"/> of real time after the first unsaved one, and on <see cref="Flush"/>.
/// A value read as another type than it was stored as reads as the default.
/// </summary>
public sealed class PrefsStore
{
    private readonly Dictionary<string, PrefValue> _values;
    private readonly IPrefsPersistence _persistence;
    private bool _dirty;
    private float _sinceChange;

    public PrefsStore(IPrefsPersistence persistence)
    {
        _persistence = persistence;
        _values = persistence.Load();
    }

    public float SaveDelaySeconds { get; set; } = 1;

    public IReadOnlyDictionary<string, PrefValue> Values => _values;

    public int GetInt(string key, int defaultValue = 0) =>
        _values.TryGetValue(key, out var v) && v.Kind == PrefKind.Int ? v.Int : defaultValue;

    public float GetFloat(string key, float defaultValue = 0) =>
        _values.TryGetValue(key, out var v) && v.Kind == PrefKind.Float ? v.Float : defaultValue;

    public string GetString(string key, string defaultValue = "") =>
        _values.TryGetValue(key, out var v) && v.Kind == PrefKind.String ? v.String! : defaultValue;

    public bool HasKey(string key) => _values.ContainsKey(key);

    public void SetInt(string key, int value) => Set(key, PrefValue.Of(value));
    public void SetFloat(string key, float value) => Set(key, PrefValue.Of(value));
    public void SetString(string key, string value) => Set(key, PrefValue.Of(value ?? ""));

    public void DeleteKey(string key)
    {
        if (_values.Remove(key)) MarkDirty();
    }

    public void DeleteAll()
    {
        _values.Clear();
        MarkDirty();
    }

    private void Set(string key, PrefValue value)
    {
        if (_values.TryGetValue(key, out var old) && old.Equals(value)) return;
        _values[key] = value;
        MarkDirty();
    }

    // The wait starts at the first unsaved change: values written every frame (the clock) must not hold saves off.
    private void MarkDirty()
    {
        if (_dirty) return;
        _dirty = true;
        _sinceChange = 0;
    }

    /// <summary>Called once a frame with real time; saves once changes have settled.</summary>
    public void Tick(float realDeltaSeconds)
    {
        if (!_dirty) return;
        _sinceChange += realDeltaSeconds;
        if (_sinceChange >= SaveDelaySeconds) Flush();
    }

    /// <summary>Saves now if anything changed since the last save.</summary>
    public void Flush()
    {
        if (!_dirty) return;
        _dirty = false;
        _persistence.Save(_values);
    }
}
