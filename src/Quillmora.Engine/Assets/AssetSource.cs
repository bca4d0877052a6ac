namespace Quillmora.Engine;

/// <summary>
/// Models, materials and pictures by name, without extension. A missing asset gives null and an undecodable one throws.
/// An asset is decoded once and shared for as long as anything refers to it.
/// </summary>
public abstract class AssetSource
{
    private readonly Dictionary<(Type, string), WeakReference> _loaded = [];

    /// <summary>One lock for each asset, so that a long decode on one thread holds up only those who want that asset.</summary>
    private readonly Dictionary<(Type, string), object> _decoding = [];
    private readonly Dictionary<string, AssetSource> _variants = [];

    /// <summary>The name under which a variant's own version of a file is stored.</summary>
    public static string VariantFileName(string fileName, string variant) => fileName.Insert(fileName.LastIndexOf('.'), $"@{variant}");

    /// <summary>The same assets, except where the variant has a version of its own.</summary>
    public AssetSource Variant(string variant) =>
        _variants.GetValueOrDefault(variant) ?? (_variants[variant] = new VariantSource(this, variant));

    public ModelTemplate? LoadModel(string name) =>
        Shared(name, () => Read(name + ".glb") is { } bytes ? ModelTemplate.Parse(bytes) : null);

    public Texture? LoadTexture(string name) => Shared(name, () =>
    {
        var texture = (Read(name + ".png") ?? Read(name + ".jpg")) is { } bytes ? Texture.Decode(bytes) : null;
        texture?.Name = Leaf(name);
        return texture;
    });

    public Material? LoadMaterial(string name) => Shared(name, () => Read(name + MaterialFile.Extension) is { } bytes
        ? MaterialFile.Parse(bytes).ToMaterial(Leaf(name), texture => LoadTexture(name[..^Leaf(name).Length] + texture))
        : null);

    /// <summary>The bytes of a file, named with its extension.</summary>
    public abstract byte[]? Read(string fileName);

    private static string Leaf(string name) => name[(name.LastIndexOf('/') + 1)..];

    private T? Shared<T>(string name, Func<T?> load)
        where T : class
    {
        var key = (typeof(T), name);
        object gate;
        lock (_loaded)
        {
            if (_loaded.GetValueOrDefault(key)?.Target is T found)
            {
                return found;
            }

            gate = _decoding.TryGetValue(key, out var existing) ? existing : _decoding[key] = new object();
        }

        lock (gate)
        {
            lock (_loaded)
            {
                if (_loaded.GetValueOrDefault(key)?.Target is T found)
                {
                    return found;
                }
            }

            var asset = load()!;
            lock (_loaded)
            {
                _loaded[key] = new WeakReference(asset);
            }

            return asset;
        }
    }

    private sealed class VariantSource(AssetSource source, string variant) : AssetSource
    {
        public override byte[]? Read(string fileName) => source.Read(VariantFileName(fileName, variant)) ?? source.Read(fileName);
    }
}
