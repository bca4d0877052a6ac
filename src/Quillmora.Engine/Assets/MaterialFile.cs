/*
 * Converts materials between their JSON form and the engine's Material. Parse fills in the
 * defaults below for absent keys and rejects unusable input with InvalidDataException, and
 * ToMaterial then resolves the picture's name through a lookup that the caller supplies. ToBytes
 * writes with the same options that Parse reads with, so the two must change together.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quillmora.Engine;

/// <summary>A material as it is stored: a small JSON object in which every key is optional.</summary>
public sealed record MaterialFile
{
    public const string Extension = ".material";

    /// <summary>
    /// Web defaults give camel-case keys and ignore case when reading; shadings are stored by name.
    /// </summary>
    private static readonly JsonSerializerOptions Options = new(JsonSerializerDefaults.Web)
    {
        Converters = { new JsonStringEnumConverter<Shading>(), new HexColorConverter() },
    };

    public Shading Shading { get; init; }

    public Color Color { get; init; } = Color.White;

    public float Metallic { get; init; }

    public float Smoothness { get; init; } = 0.3f;

    /// <summary>The name of a picture that lies beside the material, without its extension.</summary>
    public string? Texture { get; init; }

    /// <summary>
    /// Horizontal and vertical factors; Parse insists on exactly two.
    /// </summary>
    public float[] TextureScale { get; init; } = [1, 1];

    public float[] TextureOffset { get; init; } = [0, 0];

    public int Steps { get; init; } = 3;

    public float Outline { get; init; }

    public bool VertexColors { get; init; } = true;

    public bool DoubleSided { get; init; }

    public static MaterialFile Parse(byte[] bytes)
    {
        try
        {
            // The pattern also turns away a JSON null, for the whole file or for either array.
            return JsonSerializer.Deserialize<MaterialFile>(bytes, Options) is { TextureScale.Length: 2, TextureOffset.Length: 2 } file
                ? file
                : throw new InvalidDataException("The material is incomplete.");
        }
        catch (JsonException error)
        {
            // Also catches what HexColorConverter throws for a badly written colour.
            throw new InvalidDataException("The material is damaged.", error);
        }
    }

    public byte[] ToBytes() => JsonSerializer.SerializeToUtf8Bytes(this, Options);

    /// <summary>
    /// The lookup is called only when a picture is named, and a null from it leaves the material
    /// without a texture.
    /// </summary>
    public Material ToMaterial(string name, Func<string, Texture?> findTexture) => new()
    {
        Name = name,
        Shading = Shading,
        Color = Color,
        Metallic = Metallic,
        Smoothness = Smoothness,
        Texture = Texture is null ? null : findTexture(Texture),
        TextureScale = new Vector2(TextureScale),
        TextureOffset = new Vector2(TextureOffset),
        Steps = Steps,
        Outline = Outline,
        VertexColors = VertexColors,
        DoubleSided = DoubleSided,
    };

    private sealed class HexColorConverter : JsonConverter<Color>
    {
        /// <summary>
        /// Six digits are padded with FF to become opaque: #FF8000 is read as FF8000FF, whose upper
        /// 24 bits are the colour and whose last byte gives alpha 255 / 255 = 1. An ending of 80
        /// gives 128 / 255, about 0.5.
        /// </summary>
        public override Color Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            reader.GetString() is ['#', .. { Length: 6 or 8 } digits]
            && uint.TryParse(digits.PadRight(8, 'F'), NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var rgba)
                ? Color.Hex(rgba >> 8).WithAlpha((rgba & 0xFF) / 255f)
                : throw new JsonException("A colour is written #RRGGBB or #RRGGBBAA.");

        /// <summary>
        /// Storing the colour in a one-pixel texture borrows the texture's own conversion to bytes,
        /// each of which becomes two digits.
        /// </summary>
        public override void Write(Utf8JsonWriter writer, Color value, JsonSerializerOptions options) =>
            writer.WriteStringValue("#" + Convert.ToHexString(new Texture(1, 1) { [0, 0] = value }.Pixels));
    }
}
