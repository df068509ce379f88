namespace Quarn;

/// <summary>The assets of some sources, by case-sensitive path without extension. Each file is loaded once.</summary>
public sealed class AssetStore
{
    readonly Dictionary<string, List<AssetFile>> files = [];
    readonly Dictionary<AssetFile, EngineObject> loaded = [];
    readonly HashSet<AssetFile> loading = [];
    readonly AssetStore? fallback;

    /// <param name="fallback">Asked for the paths that this store does not hold.</param>
    public AssetStore(IAssetSource source, AssetStore? fallback = null)
    {
        this.fallback = fallback;
        Mount(source);
    }

    public IEnumerable<string> Paths => files.Keys.Order(StringComparer.Ordinal);

    /// <summary>Adds a source, whose files go before any that the store already has under the same paths.</summary>
    public void Mount(IAssetSource source)
    {
        foreach (string name in source.Files.OrderDescending(StringComparer.Ordinal))
        {
            string path = name[..^Path.GetExtension(name).Length];
            files[path] = [new AssetFile(this, source, name), .. files.GetValueOrDefault(path) ?? []];
        }
    }

    /// <summary>Gives each asset whose path starts with <paramref name="target"/> a second path that starts with the prefix.</summary>
    public void Redirect(string prefix, string target)
    {
        foreach (var (path, found) in files.Where(entry => entry.Key.StartsWith(target, StringComparison.Ordinal)).ToList())
            files[prefix + path[target.Length..]] = found;
    }

    public bool Contains(string path) => files.ContainsKey(path);

    /// <summary>The file itself, for readers of their own formats.</summary>
    public AssetFile? FindFile(string path) => files.TryGetValue(path, out var found) ? found[0] : fallback?.FindFile(path);

    public T? Load<T>(string path) where T : EngineObject => (T?)Load(path, typeof(T));

    /// <summary>Null when the path holds nothing of that class. A damaged file is logged and counts as missing.</summary>
    public EngineObject? Load(string path, Type type)
    {
        try
        {
            return Find(path, type);
        }
        catch (AssetException error)
        {
            Log.Error(error.Message);
            return null;
        }
    }

    public AssetRequest<T> LoadAsync<T>(string path) where T : EngineObject => new(() => Load<T>(path));

    public T Require<T>(string path) where T : EngineObject => (T)Require(path, typeof(T));

    /// <summary>Like <see cref="Load(string, Type)"/>, but throws for a missing or damaged asset.</summary>
    public EngineObject Require(string path, Type type) =>
        Find(path, type) ?? throw new KeyNotFoundException($"There is no {type.Name} at '{path}'.");

    /// <summary>Forgets the asset, so that its memory goes with its last user and the next load reads the file again.</summary>
    public void Unload(EngineObject? asset) => Forget(held => held == asset);

    /// <summary>Forgets the texts. Other kinds stay, because their users count on getting the same object again.</summary>
    public void UnloadUnused() => Forget(held => held is TextAsset);

    public void UnloadAll(bool destroy = false)
    {
        if (destroy)
        {
            foreach (var asset in loaded.Values)
                asset.DestroyNow();
        }

        loaded.Clear();
    }

    void Forget(Func<EngineObject, bool> matches)
    {
        foreach (var (file, asset) in loaded)
        {
            if (matches(asset))
                loaded.Remove(file);
        }
    }

    EngineObject? Find(string path, Type type)
    {
        if (!files.TryGetValue(path, out var candidates))
            return fallback?.Find(path, type);

        foreach (var file in candidates)
        {
            var asset = loaded.GetValueOrDefault(file) is { IsAlive: true } held ? held : loaded[file] = Read(file);
            if (type.IsInstanceOfType(asset))
                return asset;
            if (type == typeof(Sprite) && asset is Texture texture)
                return texture.Sprite;
        }

        return null;
    }

    EngineObject Read(AssetFile file)
    {
        if (!loading.Add(file))
            throw new AssetException(file.FileName, 0, "The asset refers to itself.");
        try
        {
            var asset = Resources.Loaders.Load(file);
            asset.Name = Path.GetFileNameWithoutExtension(file.FileName);
            return asset;
        }
        catch (Exception error) when (error is IOException or FormatException or UnauthorizedAccessException)
        {
            throw new AssetException(file.FileName, 0, error.Message);
        }
        finally
        {
            loading.Remove(file);
        }
    }
}
