/*
 * Turns a figure's skin options into materials and the textures these refer to. Dress walks the
 * skin rows first, and Material picks a finish for each skin; where the finish is painted, it
 * books a texture name and the row in _wanted. Painting waits until all rows are booked, because
 * one texture may serve several of them. Paint then lays the figure's stains over each painter's
 * colours and files the result in Textures under the name that the material already carries.
 */
using System.Runtime.InteropServices;
using Quillmora.App.Figures;
using Quillmora.Engine;
using Quillmora.Sculptor.Recipes;

namespace Quillmora.Sculptor.Coats;

/// <summary>Makes a figure's own materials: painted coats, and the finishes that follow from a skin's name.</summary>
internal sealed class Wardrobe(Maquette figure, Atlas atlas)
{
    /// <summary>
    /// Skins with the same painter and grey flag share one entry, and so one texture; the set
    /// gathers the rows that need it painted.
    /// </summary>
    private readonly Dictionary<(Painter Painter, bool IsGrey), (string Name, HashSet<int> Rows)> _wanted = [];

    public Dictionary<string, MaterialFile> Materials { get; } = [];

    public Dictionary<string, Texture> Textures { get; } = [];

    public Wardrobe Dress(FigureDescription description)
    {
        // The index runs on across options and is counted before any skin is left out. After an
        // option with 2 rows, the first row of the next option is 2.
        foreach (var (index, (option, row)) in description.SkinOptions.SelectMany(option => option.Rows, (option, row) => (option, row))
            .Index())
        {
            foreach (var skin in row.Skins.Where(skin => !skin.IsShared && skin.Slug != "None"))
            {
                Materials[option.MaterialName(skin)] = Material(option, index, skin);
            }
        }

        // Textures needed on the same rows are painted together, so the atlas is asked only once
        // for their texels. The rows are sorted because a set promises no order: {2, 0} and {0, 2}
        // both give the key "0 2".
        foreach (var group in _wanted.GroupBy(wanted => string.Join(' ', wanted.Value.Rows.Order())))
        {
            Paint(atlas.Cover(group.First().Value.Rows),
                [.. group.Select(wanted => (wanted.Value.Name, wanted.Key.Painter, wanted.Key.IsGrey))]);
        }

        return this;
    }

    private MaterialFile Material(SkinOptionDescription option, int row, Skin skin)
    {
        var words = $"{skin.Slug} {skin.Label}".ToLowerInvariant();
        // The most particular key wins: the skin within its option, then the slug alone, then the
        // label.
        var own = new[] { $"{option.Title}/{skin.Slug}", skin.Slug, skin.Label }.Select(figure.Coats.GetValueOrDefault)
            .FirstOrDefault(coat => coat is not null);
        if (own is not null)
        {
            return Painted(own, own.Material ?? new MaterialFile { Smoothness = own.Smoothness });
        }

        // The first match wins, so the order matters: a skin called "toon gold" becomes plain gold
        // metal and never reaches the toon line. A skin that matches nothing stops the work with
        // an exception.
        return Says("silhouette") ? SharedSkins.Find("common_silhouette")!
            : Says("mannequin", "detailed") ? new MaterialFile { Color = Color.Hex(0xB58F6F), Smoothness = 0.42f }
            : Says("smooth") ? new MaterialFile { Color = Color.Hex(0xD4CDC2) }
            : Says("gold") ? SharedSkins.Metal(0xEDB94A, 0.7f)
            : Says("silver", "chrome") ? SharedSkins.Metal(0xE2E4E8, 0.85f)
            : Says("metal") ? SharedSkins.Metal(0x9DA5B2, 0.68f)
            : Says("blackandwhite", "black & white") ? Painted(Basis(), new MaterialFile(), isGrey: true)
            : Says("unlit", "color only") ? Painted(Basis(), new MaterialFile { Shading = Shading.Unlit })
            : Says("toon") ? Painted(Basis(), new MaterialFile { Shading = Shading.Toon, Outline = 0.005f })
            : Says("wet", "shin") ? Painted(Basis(), new MaterialFile { Color = new Color(0.85f, 0.85f, 0.85f), Smoothness = 0.85f })
            : throw Unpainted();

        // Looks for parts of words, not whole ones, which is how "shin" also finds "shiny".
        bool Says(params string[] any) => any.Any(words.Contains);

        MisfitException Unpainted() => new(figure.Slug, $"the recipe has no coat for the skin \"{skin.Slug}\" (\"{skin.Label}\").");

        // "toon_brown" is made from the coat "brown", and "wet2" from the coat that also ends in 2.
        Coat Basis() => figure.Coats.Where(coat => coat.Value.Painter is not null)
            .OrderByDescending(coat => coat.Key.StartsWith(option.Title + "/", StringComparison.Ordinal))
            .ThenByDescending(coat => coat.Key.Split('/')[^1] is var key && words.Split(' ', '_').Contains(key.ToLowerInvariant()) ? 2
                : char.IsDigit(skin.Slug[^1]) && key[^1] == skin.Slug[^1] ? 1 : 0)
            .FirstOrDefault().Value ?? throw Unpainted();

        // Books the texture for the current row and returns the material pointing to it. A coat
        // without a painter books nothing and keeps its material as it is.
        MaterialFile Painted(Coat coat, MaterialFile material, bool isGrey = false)
        {
            if (coat.Painter is null)
            {
                return material;
            }

            // An entry that exists already is left alone, so a later skin takes over its name and
            // only adds a row. The count is read before the entry goes in, so names end in 0, 1, 2
            // and do not repeat.
            _wanted.TryAdd((coat.Painter, isGrey), ($"tex_{figure.Slug}_{_wanted.Count}", []));
            var (name, rows) = _wanted[(coat.Painter, isGrey)];
            rows.Add(row);
            return material with { Texture = name };
        }
    }

    private void Paint(List<(int Pixel, Spot Spot)> cover, (string Name, Painter Painter, bool IsGrey)[] coats)
    {
        // Stains do not depend on the coat, so they are worked out once for all the coats of the
        // group.
        var stains = cover.ConvertAll(texel => Stain(texel.Spot));
        foreach (var (name, painter, isGrey) in coats)
        {
            var texture = Textures[name] = new Texture(atlas.Size, atlas.Size) { Name = name };
            // A view of the texture's own bytes, four to a pixel, so writing here changes the
            // texture. Pixels outside the cover must still be 0 when the gaps are filled at the
            // end.
            var pixels = MemoryMarshal.Cast<byte, uint>(texture.Pixels.AsSpan());
            var sum = Vector4.Zero;
            for (var i = 0; i < cover.Count; i++)
            {
                // The stain is already multiplied by its cover, so only the painter's share is
                // scaled. A half-covering red (0.5, 0, 0, 0.5) over white gives (1, 0.5, 0.5, 1).
                // Under a full stain the painter is not called.
                var colour = stains[i].W > 0.999f ? stains[i] : stains[i] + painter(cover[i].Spot).ToVector() * (1 - stains[i].W);
                // The weights add up to 1, so white stays white, while pure red becomes a grey of
                // 0.3. Alpha is set to 1.
                colour = isGrey ? new Vector4(new Vector3(Vector4.Dot(colour, new(0.3f, 0.59f, 0.11f, 0))), 1) : colour;
                (pixels[cover[i].Pixel], sum) = (Pack(colour), sum + colour);
            }

            // From afar the gaps between patches are averaged in, so they take the coat's mean colour.
            pixels.Replace(0u, Pack(sum / Math.Max(cover.Count, 1)));
        }
    }

    /// <summary>The colour that every coat has at a spot, multiplied by how fully it covers the coat.</summary>
    private Vector4 Stain(Spot spot)
    {
        // A spot on a piece takes only that piece's tint; the figure's stains do not reach it.
        // Without a tint the result is all zero, and the painter shows in full.
        if (spot.Place.Piece is { } piece)
        {
            return piece.Tint?.Invoke(spot.Along).ToVector() ?? default;
        }

        var over = Vector4.Zero;
        foreach (var stain in figure.Stains)
        {
            // Later stains lie over earlier ones. Starting from zero is what multiplies the colour
            // by its cover: opaque red at 0.5 gives (0.5, 0, 0, 0.5).
            over = stain.Colour is { } colour ? Vector4.Lerp(over, colour.ToVector(), spot.In(stain.Form, stain.Soft)) : over;
        }

        return over;
    }

    private static uint Pack(Vector4 colour)
    {
        colour = Vector4.Clamp(colour, Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        // Red goes into the lowest byte and alpha into the highest. Alpha is kept at 1 or more so
        // that no packed colour is 0, the value by which Paint knows an untouched pixel.
        return (uint)colour.X | (uint)colour.Y << 8 | (uint)colour.Z << 16 | (uint)MathF.Max(colour.W, 1) << 24;
    }
}
