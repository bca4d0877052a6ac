/*
 * Collects JSON entries and raw numbers, and joins them into the bytes of one binary glTF file.
 * Accessor and Sparse pass their arrays to View, which appends them to the shared buffer, and each
 * returns an index for other entries to refer to. Those indices stay valid because lists and
 * buffer only grow. ToBytes belongs at the end, since it records the buffer's length at that
 * moment.
 */
using System.Runtime.InteropServices;
using System.Text;
using System.Text.Json.Nodes;

namespace Quillmora.Sculptor.Export;

/// <summary>A binary glTF file being put together: its JSON lists and the one buffer that they point into.</summary>
internal sealed class GlbFile
{
    public const int Byte = 5121, UnsignedShort = 5123, UnsignedInt = 5125, Float = 5126;
    public const int VertexData = 34962, IndexData = 34963;

    private readonly List<byte> _buffer = [];

    public JsonObject Root { get; } = new() { ["asset"] = new JsonObject { ["version"] = "2.0", ["generator"] = "Quillmora Sculptor" } };

    public static JsonArray Numbers(params IEnumerable<float> values) => [.. values.Select(value => JsonValue.Create(value))];

    public static JsonArray Indices(params IEnumerable<int> values) => [.. values.Select(value => JsonValue.Create(value))];

    /// <summary>Appends to one of the top-level lists and answers the entry's index.</summary>
    public int Add(string list, JsonObject entry)
    {
        // A list is created at its first entry, so lists that are not used stay out of the JSON.
        var entries = (Root[list] ??= new JsonArray()).AsArray();
        entries.Add(entry);
        return entries.Count - 1;
    }

    /// <summary>
    /// The array's memory is copied as it lies, so the fields of T must have the order and size
    /// that the accessor declares.
    /// </summary>
    public int View<T>(T[] data, int? target = null)
        where T : struct
    {
        var bytes = MemoryMarshal.AsBytes(data.AsSpan());
        // The offset is read before the bytes go in, and the length leaves out the padding that
        // follows them.
        var view = new JsonObject { ["buffer"] = 0, ["byteOffset"] = _buffer.Count, ["byteLength"] = bytes.Length };
        if (target is not null)
        {
            view["target"] = target;
        }

        _buffer.AddRange(bytes);
        // Pads to a multiple of four, so that the next view starts aligned: 6 bytes get 2 more, 8
        // get none.
        _buffer.AddRange(new byte[-bytes.Length & 3]);
        return Add("bufferViews", view);
    }

    /// <summary>
    /// The count is in elements of T, so T must hold one whole element: a uint can be a VEC4 of
    /// bytes.
    /// </summary>
    public int Accessor<T>(T[] data, string type, int component = Float, int? target = null, Action<JsonObject>? amend = null)
        where T : struct
    {
        var accessor =
            new JsonObject { ["bufferView"] = View(data, target), ["componentType"] = component, ["count"] = data.Length, ["type"] = type };
        amend?.Invoke(accessor);
        return Add("accessors", accessor);
    }

    /// <summary>Vectors that are zero but for the <paramref name="values"/> at the ascending <paramref name="places"/>.</summary>
    public int Sparse(int count, int[] places, Vector3[] values)
    {
        var accessor = new JsonObject { ["componentType"] = Float, ["count"] = count, ["type"] = "VEC3" };
        // Places that are not listed read as zero, so zero must count towards the bounds unless
        // every place is listed.
        Bound(accessor, places.Length < count ? [.. values, Vector3.Zero] : values);
        // glTF allows no empty sparse block. Without one, and without a buffer view, the accessor
        // reads as all zeros.
        if (places.Length > 0)
        {
            accessor["sparse"] = new JsonObject
            {
                ["count"] = places.Length,
                ["indices"] = count <= ushort.MaxValue
                    ? new JsonObject { ["bufferView"] = View(Array.ConvertAll(places, i => (ushort)i)), ["componentType"] = UnsignedShort }
                    : new JsonObject { ["bufferView"] = View(places), ["componentType"] = UnsignedInt },
                ["values"] = new JsonObject { ["bufferView"] = View(values) },
            };
        }

        return Add("accessors", accessor);
    }

    /// <summary>
    /// Takes the least and greatest of each axis separately. It needs at least one vector, as
    /// Aggregate throws on none.
    /// </summary>
    public static void Bound(JsonObject accessor, Vector3[] values)
    {
        var (low, high) = (values.Aggregate(Vector3.Min), values.Aggregate(Vector3.Max));
        (accessor["min"], accessor["max"]) = (Numbers(low.X, low.Y, low.Z), Numbers(high.X, high.Y, high.Z));
    }

    public byte[] ToBytes()
    {
        Root["buffers"] = new JsonArray(new JsonObject { ["byteLength"] = _buffer.Count });
        var json = Root.ToJsonString();
        // Characters can be counted as bytes because ToJsonString escapes everything beyond ASCII.
        // The chunk must fill a multiple of four, and JSON may end in spaces.
        var text = Encoding.UTF8.GetBytes(json + new string(' ', -json.Length & 3));
        // The 28 bytes are the file header's 12 and 8 ahead of each of the two chunks. A chunk's
        // own length leaves its 8 out.
        return
        [
            .. "glTF"u8, .. BitConverter.GetBytes(2), .. BitConverter.GetBytes(28 + text.Length + _buffer.Count),
            .. BitConverter.GetBytes(text.Length), .. "JSON"u8, .. text,
            .. BitConverter.GetBytes(_buffer.Count), .. "BIN\0"u8, .. _buffer,
        ];
    }
}
