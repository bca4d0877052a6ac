/*
 * Checks how models, textures and materials are read, from bytes and from an AssetFolder. Most
 * inputs are made in memory: Arm uses the SharpGLTF library, Triangle and Grid write their JSON
 * and buffers by hand and wrap them with Glb, and BlankPng assembles a PNG chunk by chunk. The
 * expected values follow from those builders, so a change to a builder's numbers has to be carried
 * into the tests that use it. Tests that need files put them below a temporary folder, which
 * Dispose deletes.
 */
using Quillmora.Testing;
using SkiaSharp;
using Gltf = SharpGLTF.Schema2;

namespace Quillmora.Engine.Tests;

public sealed class AssetTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly DirectoryInfo _root = Directory.CreateTempSubdirectory();

    public void Dispose()
    {
        _host.Dispose();
        _root.Delete(recursive: true);
    }

    /// <summary>
    /// Arm() puts the node at x = 1 and the parsed one stands at x = -1, so mirroring negates x.
    /// ArmCollider has no mesh in the file, yet gets a disabled renderer and can be hit: the ray
    /// starts five units in front of the arm's mirrored place and looks at the marker layer alone.
    /// </summary>
    [Fact]
    public void AModelIsMirroredIntoLeftHandedSpaceAndGetsItsMarkers()
    {
        var nodes = ModelTemplate.Parse(Arm()).Instantiate().Descendants();

        Assert.Equal(["Root", "Arm", "ArmCollider", "Tail"], nodes.Select(node => node.Name));
        Assert.Equal(new Vector3(-1, 0, 0), nodes[1].Position);
        Assert.False(nodes[2].Get<MeshRenderer>()!.Enabled);
        Assert.Same(nodes[2], Rays.Cast(new Ray(new Vector3(-1, 0, -5), Vector3.UnitZ), layerMask: 1 << ModelTemplate.MarkerLayer)?.Node);
    }

    /// <summary>
    /// The clip turns the arm from 0 to 90 degrees about Y, so halfway is 45, which mirroring makes
    /// -45, read back as 315. The angle set by hand is overwritten as long as the animator is
    /// enabled. "wag" has a channel for Tail but none for Arm, so the arm returns to its rest
    /// rotation.
    /// </summary>
    [Fact]
    public void AnAnimatorHoldsItsPoseUntilSwitchedOffAndRestsWhatAClipLeavesOut()
    {
        var root = ModelTemplate.Parse(Arm()).Instantiate();
        var (animator, arm) = (root.Get<Animator>()!, root.Child("Arm")!);
        animator.Speed = 0;
        animator.Play("a|turn ", 0.5f);
        arm.LocalEuler = new Vector3(10, 0, 0);
        _host.Run();
        Assert.Equal(315, arm.LocalEuler.Y, 0.01f);

        animator.Play("wag");
        _host.Run();
        Assert.Equal(Quaternion.Identity, arm.LocalRotation);

        animator.Enabled = false;
        arm.LocalEuler = new Vector3(10, 0, 0);
        _host.Run();
        Assert.Equal(10, arm.LocalEuler.X, 0.01f);
    }

    /// <summary>
    /// Mirroring turns triangles inside out, so the order 0, 1, 2 becomes 0, 2, 1 to face the same
    /// way again. The shape moves vertex 2 and turns the normal of vertex 0; the result lists both
    /// vertices, with a zero where one has no offset of that kind. A colour byte of 51 reads as 51
    /// / 255 = 0.2.
    /// </summary>
    [Fact]
    public void AMeshIsMirroredAndWoundBackAndItsSparseShapesJoinWhatMovesAndWhatTurns()
    {
        var mesh = ModelTemplate.Parse(Triangle(corners: [0, 1, 2])).Instantiate().Get<MeshRenderer>()!.Mesh;

        Assert.Equal([new Vector3(-1, 0, 0), Vector3.UnitY, Vector3.UnitZ], mesh.Positions);
        Assert.Equal([0, 2, 1], mesh.SubMeshes.Single());
        Assert.Equal([new Vector4(1, 0.2f, 0, 1), new Vector4(0, 0, 1, 1), Vector4.One], mesh.Colors!);
        var smile = mesh.BlendShapes.Single();
        Assert.Equal("smile", smile.Name);
        Assert.Equal([0, 2], smile.Vertices);
        Assert.Equal([Vector3.Zero, new Vector3(0, 0.5f, 0)], smile.Offsets);
        Assert.Equal([new Vector3(-1, 0, 0), Vector3.Zero], smile.NormalOffsets);

        // Corner 3 is out of range for three vertices, and the second file lacks its last 20
        // bytes; both must be refused while parsing.
        Assert.Throws<InvalidDataException>(() => ModelTemplate.Parse(Triangle(corners: [0, 1, 3])));
        Assert.Throws<InvalidDataException>(() => ModelTemplate.Parse(Triangle(corners: [0, 1, 2])[..^20]));
    }

    [Fact]
    public void AShuffledMeshIsReadInAnOrderThatReusesCornersWithEveryTriangleWoundAsBefore()
    {
        const int side = 40;
        var corners = new List<int>();
        for (var quad = 0; quad < side * side; quad++)
        {
            // A row has one more vertex than it has quads. Quad 41 is the second of the second
            // row, so its first corner is 1 * 41 + 1 = 42 and its opposite one 42 + 42 = 84.
            var corner = quad / side * (side + 1) + quad % side;
            corners.AddRange(corner, corner + 1, corner + side + 2, corner, corner + side + 2, corner + side + 1);
        }

        // Whole triangles are shuffled, with their corners left in order. The order differs from
        // run to run, so the assertions below must hold for any of them.
        var shuffled = corners.Chunk(3).OrderBy(_ => Random.Shared.Next()).SelectMany(triangle => triangle).ToArray();
        var read = ModelTemplate.Parse(Grid(side, shuffled)).Instantiate().Get<MeshRenderer>()!.Mesh.SubMeshes.Single();

        // Mirroring swaps each triangle's last two corners.
        Assert.Equal(Triangles(corners.Chunk(3).SelectMany(t => new[] { t[0], t[2], t[1] })), Triangles(read));

        // Remembering its last 16 vertices, a renderer shades those of the shuffled grid nearly three times a triangle.
        var (recent, shaded) = (new Queue<int>(), 0);
        // Where runs lazily, so each corner is looked up in the queue as the corners before it
        // have left it. A hit doesn't move a corner to the back.
        foreach (var corner in read.Where(corner => !recent.Contains(corner)))
        {
            recent.Enqueue(corner);
            shaded++;
            if (recent.Count > 16)
            {
                recent.Dequeue();
            }
        }

        // Every one of the 41 * 41 = 1681 vertices is shaded at least once for 3200 triangles, so
        // the ratio can't fall below about 0.53.
        Assert.InRange(shaded / (read.Length / 3f), 0.5f, 0.8f);

        // A triangle's name is its corners, starting at the least, so that it keeps its winding.
        static List<(int, int, int)> Triangles(IEnumerable<int> indices) =>
        [
            .. indices.Chunk(3).Select(t => t[0] < t[1] && t[0] < t[2] ? (t[0], t[1], t[2]) : t[1] < t[2] ? (t[1], t[2], t[0]) : (t[2], t[0], t[1]))
                .Order(),
        ];
    }

    [Fact]
    public void AMissingAssetIsNullADamagedOneThrowsAndNoNameLeavesTheFolder()
    {
        var folder = _root.CreateSubdirectory("assets").FullName;
        // A valid picture really lies outside the folder, so the null for "../outside" can't be
        // put down to a missing file.
        File.WriteAllBytes(Path.Join(_root.FullName, "outside.png"), new Texture(1, 1).EncodePng());
        Array.ForEach(["bad.png", "bad.glb", "bad.material"], name => File.WriteAllText(Path.Join(folder, name), "nonsense"));
        var assets = new AssetFolder(folder);

        Assert.Null(assets.LoadModel("absent"));
        Assert.Null(assets.LoadTexture("../outside"));
        Assert.Throws<InvalidDataException>(() => assets.LoadTexture("bad"));
        Assert.Throws<InvalidDataException>(() => assets.LoadModel("bad"));
        Assert.Throws<InvalidDataException>(() => assets.LoadMaterial("bad"));
    }

    /// <summary>
    /// "thin" has a material file of its own, while "stout" has none and falls back to the plain
    /// one with its colour. The folder is opened at the root, so finding "stripes" shows that a
    /// texture's name is looked up beside its material.
    /// </summary>
    [Fact]
    public void AVariantGetsItsOwnMaterialWithThePictureBesideIt()
    {
        var folder = _root.CreateSubdirectory("coats").FullName;
        File.WriteAllText(Path.Join(folder, "fur.material"), """{ "color": "#FF8000" }""");
        File.WriteAllBytes(Path.Join(folder, "fur@thin.material"), new MaterialFile { Texture = "stripes" }.ToBytes());
        File.WriteAllBytes(Path.Join(folder, "stripes.jpg"), new Texture(8, 4).EncodeJpeg());
        var assets = new AssetFolder(_root.FullName);

        Assert.Equal(8, assets.Variant("thin").LoadMaterial("coats/fur")!.Texture!.Width);
        Assert.Equal(Color.Hex(0xFF8000), assets.Variant("stout").LoadMaterial("coats/fur")!.Color);
    }

    [Fact]
    public void ALargePictureIsShrunkToTheLimitAndKeepsItsShape()
    {
        // The longer side sets the scale: 400 to 100 is a quarter, and a quarter of 100 is 25.
        var picture = Texture.Decode(new Texture(400, 100).EncodePng(), maxSize: 100);
        Assert.Equal((100, 25), (picture.Width, picture.Height));
    }

    [Fact]
    public void AHugePictureIsMeasuredFirstAndShrunkAtLittleCostOrRefused()
    {
        var large = BlankPng(4000, 3000);
        using var photograph = new SKBitmap(6000, 4000);
        photograph.Erase(SKColors.White);
        var jpeg = photograph.Encode(SKEncodedImageFormat.Jpeg, 80).ToArray();
        // Taken after the inputs are encoded, so that their cost isn't counted. The counter covers
        // managed allocations on this thread, not the native memory that Skia uses.
        var allocated = GC.GetAllocatedBytesForCurrentThread();

        var background = Texture.Decode(large, maxSize: 1024);
        var thumbnail = Texture.Decode(jpeg, maxSize: 128);

        // At four bytes a pixel the PNG alone would fill 48 million bytes, so 16 MiB for both
        // pictures rules out decoding either into a full-size managed array.
        Assert.True(GC.GetAllocatedBytesForCurrentThread() - allocated < 16 << 20);
        // The heights keep the proportions: 3000 * 1024 / 4000 = 768, and 4000 * 128 / 6000 =
        // 85.3, cut to 85.
        Assert.Equal((1024, 768, 128, 85), (background.Width, background.Height, thumbnail.Width, thumbnail.Height));
        Assert.Equal(Color.White, background[512, 400]);
        Assert.True(thumbnail[64, 40].G > 0.95f);
        // The same PNG that was accepted at a limit of 1024 is refused at 128, although the larger
        // JPEG was shrunk that far.
        Assert.Throws<InvalidDataException>(() => Texture.Decode(large, maxSize: 128));
    }

    [Fact]
    public void ALargePngReadARowAtATimeKeepsItsColoursAndItsTransparency()
    {
        // Unpremultiplied alpha keeps the stored colours independent of the transparency, so the
        // expected colours hold in the faint half too.
        using var gradient = new SKBitmap(new SKImageInfo(3000, 2000, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        var pixels = gradient.GetPixelSpan().ToArray();
        for (var i = 0; i < 3000 * 2000; i++)
        {
            // Red grows from left to right and green from top to bottom, both from 0 to 255. The
            // left half is opaque, the right half has an alpha of 96.
            byte[] pixel = [(byte)(i % 3000 * 255 / 2999), (byte)(i / 3000 * 255 / 1999), 200, (byte)(i % 3000 < 1500 ? 255 : 96)];
            pixel.CopyTo(pixels, i * 4);
        }

        // ToArray made a copy, so the pixels have to be written back before the bitmap is encoded.
        System.Runtime.InteropServices.Marshal.Copy(pixels, 0, gradient.GetPixels(), pixels.Length);
        var picture = Texture.Decode(gradient.Encode(SKEncodedImageFormat.Png, 100).ToArray(), maxSize: 300);

        Assert.Equal((300, 200), (picture.Width, picture.Height));
        foreach (var (x, y) in new[] { (10, 10), (100, 150), (200, 50), (290, 190) })
        {
            // A pixel of the result stands for ten source columns and rows, so its expected colour
            // is that of its centre, hence the added half. The seam at column 1500 lands at x =
            // 150, and the sampled points keep away from it, where both alphas would mix.
            var (shown, expected) = (picture[x, y], new Vector4((x + 0.5f) / 300, (y + 0.5f) / 200, 200 / 255f, x < 150 ? 1 : 96 / 255f));
            Assert.True(Vector4.Distance(shown.ToVector(), expected) < 0.02f, $"{shown} at {x}, {y}");
        }
    }

    /// <summary>
    /// The white mark starts at the top left of a 32 by 16 picture. Orientation 3 is a half turn
    /// and takes it to the opposite corner, (31, 15). Orientations 6 and 8 are quarter turns, which
    /// swap the sides and take it to the top right or the bottom left.
    /// </summary>
    [Theory]
    [InlineData(1, 32, 0, 0)]
    [InlineData(3, 32, 31, 15)]
    [InlineData(6, 16, 15, 0)]
    [InlineData(8, 16, 0, 31)]
    public void APhotographIsTurnedTheWayItsCameraWasHeld(byte orientation, int width, int markX, int markY)
    {
        var jpeg = new Texture(32, 16) { [0, 0] = Color.White }.EncodeJpeg(100);
        // An Exif segment with a single tag, 0x0112, the orientation. Its length of 34 counts the
        // two length bytes and the 32 after them, so adding or removing a byte means changing it.
        // The six zeros fill up the tag's value and end the list of directories.
        byte[] exif =
            [0xFF, 0xE1, 0, 34, .. "Exif\0\0MM\0*"u8, 0, 0, 0, 8, 0, 1, 1, 0x12, 0, 3, 0, 0, 0, 1, 0, orientation, .. new byte[6]];

        // The segment has to follow the two-byte marker that opens a JPEG.
        var picture = Texture.Decode([.. jpeg[..2], .. exif, .. jpeg[2..]]);
        Assert.Equal(width, picture.Width);
        Assert.True(picture[markX, markY].R > 0.9f);
    }

    [Fact]
    public void ShrinkingDoesNotDarkenEdgesWithInvisiblePixels()
    {
        // The right column stays transparent. A plain average would give a grey of 0.5; weighting
        // by alpha keeps the red at 1 and halves only the alpha.
        var mixed = new Texture(2, 2) { [0, 0] = Color.White, [0, 1] = Color.White }.Resize(1, 1)[0, 0];
        Assert.Equal(1, mixed.R, 0.02f);
        Assert.Equal(0.5f, mixed.A, 0.02f);
    }

    /// <summary>A white picture of one bit a pixel, which packs a great many pixels into a few bytes.</summary>
    private static byte[] BlankPng(int width, int height)
    {
        var png = new MemoryStream();
        png.Write([0x89, .. "PNG\r\n"u8, 0x1A, (byte)'\n']);
        // After the sizes come a depth of one bit and colour type 0, greyscale, so that a set bit
        // is white.
        WriteChunk("IHDR", [.. BigEndian(width), .. BigEndian(height), 1, 0, 0, 0, 0]);
        var pixels = new MemoryStream();
        // The stream must be closed before its bytes are taken, because closing writes the end of
        // the compressed data.
        using (var deflated = new System.IO.Compression.ZLibStream(pixels, System.IO.Compression.CompressionLevel.Optimal, leaveOpen: true))
        {
            // A row is a filter byte, left at 0 for no filter, and its bits rounded up to whole
            // bytes: 4000 pixels take 1 + 500 bytes.
            var row = new byte[1 + (width + 7) / 8];
            row.AsSpan(1).Fill(0xFF);
            for (var y = 0; y < height; y++)
            {
                deflated.Write(row);
            }
        }

        WriteChunk("IDAT", pixels.ToArray());
        WriteChunk("IEND", []);
        return png.ToArray();

        // The length counts the data alone, while the checksum covers the type as well.
        void WriteChunk(string type, byte[] data)
        {
            byte[] typed = [.. System.Text.Encoding.ASCII.GetBytes(type), .. data];
            png.Write([.. BigEndian(data.Length), .. typed, .. BigEndian((int)Crc(typed))]);
        }

        static byte[] BigEndian(int value) => [(byte)(value >> 24), (byte)(value >> 16), (byte)(value >> 8), (byte)value];

        static uint Crc(byte[] bytes)
        {
            var crc = 0xFFFFFFFFu;
            foreach (var b in bytes)
            {
                crc ^= b;
                for (var bit = 0; bit < 8; bit++)
                {
                    // The negated low bit is a mask of all ones or all zeros, so the polynomial is
                    // applied only when the bit shifted out is set.
                    crc = (crc >> 1) ^ (0xEDB88320u & (uint)-(int)(crc & 1));
                }
            }

            return ~crc;
        }
    }

    /// <summary>
    /// One triangle with colours read through a padded stride, and a blend shape that moves the last corner and turns the first.
    /// </summary>
    private static byte[] Triangle(ushort[] corners)
    {
        // The count of 3 in the index accessor is fixed, so callers must pass exactly three
        // corners; their values may be out of range on purpose.
        float[] positions = [1, 0, 0, 0, 1, 0, 0, 0, 1], normals = [0, 0, 1, 0, 0, 1, 0, 0, 1];
        byte[] colors = [255, 51, 0, 255, 9, 9, 9, 9, 0, 0, 255, 255, 9, 9, 9, 9, 255, 255, 255, 255, 9, 9, 9, 9];
        var buffer = new List<byte>();
        // Joining runs the lambda, which fills the buffer as it describes it. The JSON below reads
        // the buffer's final length and must therefore come later.
        var views = string.Join(",", new[]
        {
            Bytes(positions), Bytes(normals), Bytes(corners), colors, Bytes<ushort>([2]), Bytes<float>([0, 0.5f, 0]),
            Bytes<ushort>([0]), Bytes<float>([1, 0, 0]),
        }.Select((bytes, index) =>
        {
            var stride = index == 3 ? ", \"byteStride\": 8" : "";
            var view = $$"""{ "buffer": 0, "byteOffset": {{buffer.Count}}, "byteLength": {{bytes.Length}}{{stride}} }""";
            // Pads to a multiple of four so that the next view starts aligned: six bytes of
            // corners get two zeros. The view's own length leaves the padding out.
            buffer.AddRange([.. bytes, .. new byte[-bytes.Length & 3]]);
            return view;
        }));
        // Accessors 4 and 5 name no buffer view of their own, which in glTF means all zeros, with
        // the one sparse entry written over them.
        var json = $$"""
            {
              "asset": { "version": "2.0" }, "scene": 0, "scenes": [{ "nodes": [0] }], "nodes": [{ "name": "Face", "mesh": 0 }],
              "meshes": [{
                "extras": { "targetNames": ["smile"] },
                "primitives": [{
                  "attributes": { "POSITION": 0, "NORMAL": 1, "COLOR_0": 3 }, "indices": 2,
                  "targets": [{ "POSITION": 4, "NORMAL": 5 }]
                }]
              }],
              "accessors": [
                { "bufferView": 0, "componentType": 5126, "count": 3, "type": "VEC3" },
                { "bufferView": 1, "componentType": 5126, "count": 3, "type": "VEC3" },
                { "bufferView": 2, "componentType": 5123, "count": 3, "type": "SCALAR" },
                { "bufferView": 3, "componentType": 5121, "normalized": true, "count": 3, "type": "VEC4" },
                { "componentType": 5126, "count": 3, "type": "VEC3",
                  "sparse": { "count": 1, "indices": { "bufferView": 4, "componentType": 5123 }, "values": { "bufferView": 5 } } },
                { "componentType": 5126, "count": 3, "type": "VEC3",
                  "sparse": { "count": 1, "indices": { "bufferView": 6, "componentType": 5123 }, "values": { "bufferView": 7 } } }
              ],
              "bufferViews": [{{views}}],
              "buffers": [{ "byteLength": {{buffer.Count}} }]
            }
            """;
        return Glb(json, [.. buffer]);
    }

    /// <summary>A square of quads, side by side, whose triangles come in the order given.</summary>
    private static byte[] Grid(int side, int[] corners)
    {
        var positions = Enumerable.Range(0, (side + 1) * (side + 1)).SelectMany(vertex => new float[] { vertex % (side + 1), vertex / (side + 1), 0 });
        byte[] places = Bytes(positions.ToArray()), normals = Bytes(positions.Select((_, i) => i % 3 == 2 ? 1f : 0).ToArray());
        // Corners must fit 16 bits, or the cast wraps without an error. The 40-quad grid reaches
        // 1680.
        byte[] indices = Bytes(Array.ConvertAll(corners, corner => (ushort)corner));
        // A position is three floats of four bytes. Normals take just as much room, which is why
        // the indices start at twice the length of the positions.
        var count = places.Length / 12;
        var json = $$"""
            {
              "asset": { "version": "2.0" }, "scene": 0, "scenes": [{ "nodes": [0] }], "nodes": [{ "name": "Grid", "mesh": 0 }],
              "meshes": [{ "primitives": [{ "attributes": { "POSITION": 0, "NORMAL": 1 }, "indices": 2 }] }],
              "accessors": [
                { "bufferView": 0, "componentType": 5126, "count": {{count}}, "type": "VEC3" },
                { "bufferView": 1, "componentType": 5126, "count": {{count}}, "type": "VEC3" },
                { "bufferView": 2, "componentType": 5123, "count": {{corners.Length}}, "type": "SCALAR" }
              ],
              "bufferViews": [
                { "buffer": 0, "byteOffset": 0, "byteLength": {{places.Length}} },
                { "buffer": 0, "byteOffset": {{places.Length}}, "byteLength": {{normals.Length}} },
                { "buffer": 0, "byteOffset": {{places.Length * 2}}, "byteLength": {{indices.Length}} }
              ],
              "buffers": [{ "byteLength": {{places.Length * 2 + indices.Length}} }]
            }
            """;
        return Glb(json, [.. places, .. normals, .. indices]);
    }

    private static byte[] Glb(string json, byte[] buffer)
    {
        // JSON is padded with spaces, the buffer with zeros. The padding is counted in characters,
        // so the text must be ASCII for the chunk to end on a multiple of four.
        var text = System.Text.Encoding.UTF8.GetBytes(json + new string(' ', -json.Length & 3));
        buffer = [.. buffer, .. new byte[-buffer.Length & 3]];
        // The total length includes a header of 12 bytes and two chunk headers of 8 each, which
        // make the 28.
        return
        [
            .. "glTF"u8, .. BitConverter.GetBytes(2), .. BitConverter.GetBytes(28 + text.Length + buffer.Length),
            .. BitConverter.GetBytes(text.Length), .. "JSON"u8, .. text, .. BitConverter.GetBytes(buffer.Length), .. "BIN\0"u8, .. buffer,
        ];
    }

    private static byte[] Bytes<T>(T[] values)
        where T : struct => System.Runtime.InteropServices.MemoryMarshal.AsBytes(values.AsSpan()).ToArray();

    /// <summary>
    /// The arm stands one unit along the file's X axis, and the keys of the turn are seconds: 90
    /// degrees over two seconds. Each clip drives a different node, so that playing one leaves the
    /// other's node without a channel.
    /// </summary>
    private static byte[] Arm()
    {
        var model = Gltf.ModelRoot.CreateModel();
        model.DefaultScene = model.UseScene(0);
        var root = model.DefaultScene.CreateNode("Root");
        var (arm, tail) = (root.CreateNode("Arm"), root.CreateNode("Tail"));
        arm.LocalTransform = new SharpGLTF.Transforms.AffineTransform(null, null, Vector3.UnitX);
        arm.CreateNode("ArmCollider");
        var quarterTurn = new Dictionary<float, Quaternion> { [0] = Quaternion.Identity, [2] = Rotations.Euler(0, 90, 0) };
        model.CreateAnimation("a|turn ").CreateRotationChannel(arm, quarterTurn);
        model.CreateAnimation("wag").CreateRotationChannel(tail, quarterTurn);
        return [.. model.WriteGLB()];
    }
}
