/*
 * Keeps the preferences in a dictionary and mirrors it to a JSON file, with at most one write
 * running at a time. Set and the deletions only mark the store as changed. SaveIfDue or Save then
 * turns the values into bytes on the calling thread and hands them to a task that replaces the
 * file. The task's outcome is picked up by FinishWriting, which must run before the next
 * StartWriting so that a failed write is noticed and tried again.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quarn;

sealed record PrefsValue(int? Int = null, float? Float = null, string? Text = null);

[JsonSourceGenerationOptions(
    WriteIndented = true,
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals)]
[JsonSerializable(typeof(Dictionary<string, PrefsValue>), TypeInfoPropertyName = "Values")]
sealed partial class PrefsJson : JsonSerializerContext;

/// <summary>The values behind <see cref="Prefs"/> and their file.</summary>
sealed class PrefsStore : IDisposable
{
    const float SecondsBetweenSaves = 1;

    readonly string path = Path.Combine(Application.DataFolder, "preferences.json");
    readonly Dictionary<string, PrefsValue> values;
    Task<string?>? writing;

    /// <summary>Why the writes fail, until one succeeds: a failure is logged once, not at every try.</summary>
    string? failure;

    bool changed;
    float nextSave;

    public PrefsStore() => values = Load();

    public PrefsValue? Get(string key) => values.GetValueOrDefault(key);

    public void Set(string key, PrefsValue value)
    {
        // Records compare by value, so setting what is already there causes no write. A new key
        // compares null with the value and counts as a change.
        changed |= Get(key) != value;
        values[key] = value;
    }

    public void Delete(string key) => changed |= values.Remove(key);

    public void DeleteAll()
    {
        changed |= values.Count > 0;
        values.Clear();
    }

    /// <summary>Saves on another thread, since waiting for the disk would drop a frame.</summary>
    public void SaveIfDue()
    {
        // With a write still running, FinishWriting below would block the frame, so the save waits
        // for a later call.
        if (writing is { IsCompleted: false } || Time.RealElapsed < nextSave)
            return;

        FinishWriting();
        StartWriting();
    }

    public void Save()
    {
        // The first wait collects a write already under way, which may hold older values or have
        // failed. The second makes sure that the newest ones have been tried before returning.
        FinishWriting();
        StartWriting();
        FinishWriting();
    }

    public void Dispose()
    {
        Save();
        if (failure is not null)
            Log.Error($"The preferences were not saved: {failure}");
    }

    void StartWriting()
    {
        if (!changed)
            return;

        // Cleared before the write begins, so that a change made while it runs marks the store
        // again and is saved next time.
        changed = false;
        nextSave = Time.RealElapsed + SecondsBetweenSaves;
        // The bytes are made here, not in the task, since the dictionary may change while the task
        // runs.
        writing = WriteAsync(JsonSerializer.SerializeToUtf8Bytes(values, PrefsJson.Default.Values));
    }

    /// <returns>Why the write failed, or null.</returns>
    Task<string?> WriteAsync(byte[] json) => Task.Factory.StartNew(() =>
    {
        try
        {
            AtomicFile.WriteBytes(path, json);
            return null;
        }
        catch (Exception e) when (AtomicFile.IsFileError(e))
        {
            return e.Message;
        }
    }, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);

    void FinishWriting()
    {
        if (writing is null)
            return;

        // Blocks until the task ends. File errors arrive as a message, not as an exception.
        string? result = writing.Result;
        writing = null;
        if (result is not null)
        {
            // The values are still not on the disk, so the next save tries again even if nothing
            // else changes.
            changed = true;
            if (failure is null)
                Log.Error($"The preferences could not be saved: {result}");
        }
        else if (failure is not null)
            Log.Info("The preferences are saved again");
        failure = result;
    }

    Dictionary<string, PrefsValue> Load()
    {
        if (!File.Exists(path))
            return [];

        try
        {
            OwnFiles.Tighten(path);
            return JsonSerializer.Deserialize(File.ReadAllBytes(path), PrefsJson.Default.Values) ?? [];
        }
        catch (Exception e) when (e is JsonException || AtomicFile.IsFileError(e))
        {
            // Moved away before starting empty, or the next save would overwrite what might still
            // be recovered.
            AtomicFile.SetAside(path, e.Message);
            return [];
        }
    }
}
