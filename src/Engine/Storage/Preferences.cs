/*
 * Keeps the preferences in memory, read once from the store, and writes them back in the
 * background. Getters and setters touch only the dictionary, under one lock. Save copies it into a
 * queue of one and chains a write on the task pool, so writes follow one another and a copy not
 * yet taken is replaced by a newer one. SaveIfDue does the same once the oldest unsaved change has
 * waited long enough.
 */
using System.Globalization;

namespace Engine.Storage;

/// <summary>Stored integers, floats and strings by key. Safe from any thread; a value of another type reads as missing.</summary>
public sealed class Preferences
{
    private static readonly TimeSpan SaveDelay = TimeSpan.FromSeconds(2);

    private readonly IPreferenceStore _store;
    private readonly TimeProvider _time;
    private readonly Dictionary<string, object> _values;
    private readonly Lock _gate = new();
    private Task _writing = Task.CompletedTask;
    /// <summary>
    /// The copy that the next write will take. It is null once taken, which tells Save to schedule
    /// another write.
    /// </summary>
    private Dictionary<string, object>? _queued;
    /// <summary>
    /// When the oldest unsaved change was made, or null if there is none. Later changes do not move
    /// it, so they cannot put off the save: with changes at 0 and 1.5 seconds it falls due at 2.
    /// </summary>
    private long? _unsavedSince;
    /// <summary>
    /// Used only by WriteQueued, whose runs never overlap, so it needs no lock.
    /// </summary>
    private bool _isFailing;

    public Preferences(IPreferenceStore store, TimeProvider time)
    {
        (_store, _time, _values) = (store, time, store.Read());
    }

    public string[] Keys
    {
        get
        {
            lock (_gate)
            {
                return [.. _values.Keys];
            }
        }
    }

    public bool Has(string key) => Get(key) is not null;

    /// <summary>
    /// The cast back must give the same number, so 2.5 or 3000000000 yields the fallback.
    /// </summary>
    public int GetInt(string key, int fallback = 0) => Get(key) is double number && number == (int)number ? (int)number : fallback;

    public float GetFloat(string key, float fallback = 0) =>
        Get(key) is double number && float.IsFinite((float)number) ? (float)number : fallback;

    public string GetString(string key, string fallback = "") => Get(key) as string ?? fallback;

    public void SetInt(string key, int value) => Set(key, (double)value);

    // Through its shortest text, so that 0.1 is stored as 0.1 and not with the float's rounding error spelt out.
    public void SetFloat(string key, float value) => Set(
        key, float.IsFinite(value) ? double.Parse(value.ToString(CultureInfo.InvariantCulture), CultureInfo.InvariantCulture) : 0.0);

    public void SetString(string key, string value) => Set(key, value);

    public void Remove(string key) => Set(key, null);

    public void RemoveAll() => Array.ForEach(Keys, Remove);

    /// <summary>Starts writing, if anything has changed, and returns at once.</summary>
    public void Save()
    {
        lock (_gate)
        {
            if (_unsavedSince is null)
            {
                return;
            }

            var isScheduled = _queued is not null;
            (_queued, _unsavedSince) = (new(_values), null);
            if (!isScheduled)
            {
                _writing = _writing.ContinueWith(_ => WriteQueued(), TaskScheduler.Default);
            }
        }
    }

    /// <summary>Saves and waits until the write is over.</summary>
    public void Flush()
    {
        Save();
        // Must be outside the lock, because the write needs the lock to take its copy.
        WaitForWrites();
    }

    /// <summary>Waits for the saves asked for so far, and starts none.</summary>
    public void WaitForWrites() => _writing.Wait();

    internal void SaveIfDue()
    {
        lock (_gate)
        {
            if (_unsavedSince is { } since && _time.GetElapsedTime(since) >= SaveDelay)
            {
                Save();
            }
        }
    }

    private object? Get(string key)
    {
        lock (_gate)
        {
            return _values.GetValueOrDefault(key);
        }
    }

    private void Set(string key, object? value)
    {
        lock (_gate)
        {
            // Setting an equal value, or removing a missing key, does not count as a change.
            if (Equals(_values.GetValueOrDefault(key), value))
            {
                return;
            }

            _unsavedSince ??= _time.GetTimestamp();
            if (value is null)
            {
                _values.Remove(key);
            }
            else
            {
                _values[key] = value;
            }
        }
    }

    private void WriteQueued()
    {
        Dictionary<string, object> values;
        lock (_gate)
        {
            (values, _queued) = (_queued!, null);
        }

        try
        {
            _store.Write(values);
            _isFailing = false;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            if (!_isFailing)
            {
                Log.Error($"Progress cannot be saved, and will be tried again: {error.Message}");
            }

            _isFailing = true;
            lock (_gate)
            {
                // Marks the values as unsaved again, so that a later SaveIfDue retries with
                // whatever they are then.
                _unsavedSince ??= _time.GetTimestamp();
            }
        }
    }
}
