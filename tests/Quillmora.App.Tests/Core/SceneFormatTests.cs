/*
 * Tests the stored form of scenes from both sides. Bytes from SceneFiles are decoded with the
 * platform's NrbfDecoder to pin names and order, and NrbfReader is given bytes that are intact,
 * renamed, built by hand, cut short or scrambled. Rich supplies a game with its optional arrays
 * filled, and Replace swaps a name inside finished bytes. A reader has three outcomes here: a
 * clean read, a read with WasRepaired set, or an InvalidDataException, which TryRead turns into
 * null.
 */
using System.Formats.Nrbf;
using System.Text;

namespace Quillmora.App.Tests.Core;

public sealed class SceneFormatTests
{
    /// <summary>
    /// The values differ from one another and from the defaults that the tests below expect, so a
    /// member that is lost or swapped shows up.
    /// </summary>
    private static Game Rich()
    {
        // The í takes two bytes in UTF-8, so a string length counted in characters would come out
        // one short.
        var game = SceneFiles.Sample("Save_1", "first", "zweite Fígur");
        (game.gridTiling, game.light_3.light_h, game.waterPos) = (7.25f, 0.25f, [1, 2, 3]);
        var figure = game.models[0];
        (figure.characterBoneRotations, figure.itemsActive) = (new float[,] { { 1, 2, 3 }, { 4, 5, 6 } }, [true, false, true]);
        (figure.adjustableFeatureValues, figure.skin2ID) = ([10, 20], 4);
        return game;
    }

    [Fact]
    public void AnyReaderOfTheFormatFindsTheMembersByNameAndInOrder()
    {
        // The decoder knows nothing of the game's classes, so it sees only what the bytes
        // themselves declare.
        var list = NrbfDecoder.DecodeClassRecord(new MemoryStream(SceneFiles.Bytes(new List<Game> { Rich(), new() })));
        Assert.Equal("System.Collections.Generic.List`1[[Game, Quillmora]]", list.TypeName.FullName);
        Assert.Equal(["_items", "_size", "_version"], list.MemberNames);

        var game = FirstOf(list);
        Assert.Equal("Game, Quillmora", game.TypeName.AssemblyQualifiedName);
        Assert.Equal(
            "models cam light_0 light_1 light_2 light_3 versionNumber hasBeenSaved saveName saveTimeStamp backgroundID backgroundType "
            + "backgroundCustomImageURL backgroundSolidColorH backgroundSolidColorS backgroundSolidColorV backgroundSkyH backgroundSkyS "
            + "backgroundSkyV backgroundGroundH backgroundGroundS backgroundGroundV backgroundImageOffsetMinX backgroundImageOffsetMinY "
            + "backgroundImageOffsetMaxX backgroundImageOffsetMaxY gridIsOn gridTiling gridOffsetX gridOffsetY platformID platformIsOn "
            + "platformPos platformRot waterIsOn waterPos",
            string.Join(' ', game.MemberNames));
        Assert.Equal(["fFieldofView", "camPos", "camRot"], game.GetClassRecord("cam")!.MemberNames);
        Assert.Equal(["lightRot", "lightPos", "light_intensity", "light_h", "light_s"], game.GetClassRecord("light_3")!.MemberNames);

        var figure = FirstOf(game.GetClassRecord("models")!);
        Assert.Equal(
            "mannequinSlug characterBoneRotations characterBonePositions characterBoneScales characterPos characterRot characterScale "
            + "adjustableFeatureValues skin1ID skin2ID skin3ID itemsActive animationFrame animationCurrentClip",
            string.Join(' ', figure.MemberNames));
        // The array must be stored as rectangular, two rows of three; a jagged or flat one would
        // not match the type asked for.
        var rotations = figure.GetArrayRecord("characterBoneRotations")!.GetArray(typeof(float[,]));
        Assert.Equal(new float[,] { { 1, 2, 3 }, { 4, 5, 6 } }, rotations);
    }

    [Fact]
    public void ASceneReadsBackAsItWasWrittenWhateverLibraryTheFileNames()
    {
        var bytes = SceneFiles.Bytes(Rich());

        var read = NrbfReader.Read<Game>(Replace(bytes, "Quillmora", "OtherName"));

        // Writing the scene again and comparing bytes covers each member the writer puts out,
        // without listing them. The expected bytes still carry the first library name, so the name
        // read from the file must not be carried over.
        Assert.Equal(bytes, SceneFiles.Bytes(read));
        Assert.False(read.WasRepaired);
    }

    [Fact]
    public void AFileLaidOutAsTheStandardFormatterLaysItOutReadsToo()
    {
        // Full names, a string and an array given once and referred to again, and a list with room to spare.
        const string library = "Quillmora.App, Version=1.0.0.0, Culture=neutral, PublicKeyToken=null";
        const string game = "Quillmora.App.Core.Game";
        const byte text = 1, type = 4, primitives = 7, single = 11, integer = 8, reference = 9;
        // The type of each element sets its width in the file: a byte takes one byte and a plain
        // whole number four. Dropping a cast would shift everything after it.
        var bytes = Stream(
            [(byte)0, 1, -1, 1, 0, (byte)12, 3, library],
            [(byte)4, 1, $"System.Collections.Generic.List`1[[{game}, {library}]]", 3, "_items", "_size", "_version"],
            [(byte)4, (byte)0, (byte)0, $"{game}[]", 3, (byte)integer, (byte)integer, reference, 2, 1, 1],
            [(byte)7, 2, (byte)0, 1, 4, type, game, 3, reference, 4, (byte)13, (byte)3],
            [(byte)5, 4, game, 5, "saveTimeStamp", "saveName", "waterPos", "platformPos", "versionNumber"],
            [text, text, primitives, primitives, (byte)0, single, single, integer, 3],
            [(byte)6, 5, "Save_1", reference, 5, reference, 6, reference, 6, 3],
            [(byte)15, 6, 3, single, 1f, 2f, 3f, (byte)11]);

        // The platform's decoder accepts the hand-built bytes first, so a failure below lies with
        // NrbfReader and not with the bytes.
        Assert.Equal(1, NrbfDecoder.DecodeClassRecord(new MemoryStream(bytes)).GetInt32("_size"));
        var read = Assert.Single(NrbfReader.Read<List<Game>>(bytes));
        Assert.Equal(("Save_1", "Save_1", 3, 60f), (read.saveTimeStamp, read.saveName, read.versionNumber, read.cam.fFieldofView));
        Assert.Equal([1f, 2f, 3f], read.waterPos);
        Assert.Equal(read.waterPos, read.platformPos);
        // One array in the file has to become two in memory, or moving the water would move the
        // platform too.
        Assert.NotSame(read.waterPos, read.platformPos);
        Assert.False(read.WasRepaired);

        // BinaryWriter puts a string's byte length before it in the same variable-length form as
        // the format does. A new kind of element needs its own case in the switch.
        static byte[] Stream(params object[][] parts)
        {
            var file = new BinaryWriter(new MemoryStream(), Encoding.UTF8);
            foreach (var part in parts.SelectMany(each => each))
            {
                switch (part)
                {
                    case byte one:
                        file.Write(one);
                        break;
                    case int whole:
                        file.Write(whole);
                        break;
                    case float number:
                        file.Write(number);
                        break;
                    case string name:
                        file.Write(name);
                        break;
                }
            }

            return ((MemoryStream)file.BaseStream).ToArray();
        }
    }

    [Fact]
    public void MissingMembersAndImpossibleNumbersGiveWayToTheDefaults()
    {
        var (sound, unsound) = (Rich(), Rich());
        (unsound.cam.fFieldofView, unsound.waterPos, unsound.platformPos) = (float.NaN, [1, float.PositiveInfinity, 3], [1]);
        // This is still a finite float, below the largest of about 3.4e38, so the reader must
        // limit size as well as reject NaN and infinity.
        unsound.models[0].characterBoneRotations![1, 1] = 3e38f;

        // Both games lose gridTiling here, but only the first holds bad numbers. The flags true
        // and false therefore show that a missing member is no repair.
        var read = NrbfReader.Read<List<Game>>(Replace(SceneFiles.Bytes(new List<Game> { unsound, sound }), "gridTiling", "newerField"));

        Assert.Equal([true, false], read.Select(game => game.WasRepaired));
        Assert.Equal((60f, 1f), (read[0].cam.fFieldofView, read[0].gridTiling));
        // One bad number or a wrong length discards the whole position: the sound 1 and 3 of the
        // water go as well.
        Assert.Equal(new float[6], read[0].waterPos.Concat(read[0].platformPos));
        Assert.Null(read[0].models[0].characterBoneRotations);
    }

    [Fact]
    public void ForeignClassesWrongRootsAndVastArraysOfNothingAreRefused()
    {
        Assert.Throws<InvalidDataException>(() => NrbfReader.Read<Game>(Replace(SceneFiles.Bytes(Rich()), "CameraInfo", "System.Uri")));
        Assert.Throws<InvalidDataException>(() => NrbfReader.Read<List<Game>>(SceneFiles.Bytes(Rich())));

        // An empty list ends with its array: length, element class, library, and then the end mark. Make it two thousand million nulls.
        var (empty, vast) = (SceneFiles.Bytes(new List<Game>()), BitConverter.GetBytes(2_000_000_000));
        // The last fifteen bytes are four of length, ten for the element class and library, and
        // the end mark, so the cut from ^15 to ^11 takes out the length alone. A class name of
        // another length would move these offsets.
        byte[] bomb = [.. empty[..^15], .. vast, .. empty[^11..^1], (byte)SerializationRecordType.ObjectNullMultiple, .. vast, empty[^1]];
        var refusal = Assert.Throws<InvalidDataException>(() => NrbfReader.Read<List<Game>>(bomb));
        // The message is compared so that a refusal for some other reason, such as a misplaced
        // cut, does not pass.
        Assert.Equal("The file describes more than it can hold.", refusal.Message);
    }

    [Fact]
    public void NoDamageGetsPastTheReaderOrMakesItAllocateWithoutBound()
    {
        var intact = SceneFiles.Bytes(new List<Game> { Rich(), Rich() });
        // The fixed seed makes a failure repeatable.
        var random = new Random(1);
        for (var at = 0; at < intact.Length; at++)
        {
            // Each shorter beginning must be refused, from no bytes at all to a file that lacks
            // only its end mark.
            Assert.Null(TryRead(intact[..at]));

            var (vast, scrambled) = (intact.ToArray(), intact.ToArray());
            // Moving over each offset, this turns any four-byte count it lands on into some two
            // thousand million. At the last three offsets there is no room, nothing is written,
            // and the intact file is read.
            BitConverter.TryWriteBytes(vast.AsSpan(at), 0x7F00_0000);
            scrambled[at] = (byte)random.Next(256);
            foreach (var read in new[] { TryRead(vast), TryRead(scrambled) }.OfType<List<Game>>())
            {
                // Damage may still give a readable file. What was read must then be fit to store:
                // written and read again, it needs no repair.
                Assert.All(NrbfReader.Read<List<Game>>(SceneFiles.Bytes(read)), game => Assert.False(game.WasRepaired));
            }
        }
    }

    /// <summary>
    /// Only InvalidDataException counts as a refusal; any other exception escapes and fails the
    /// test.
    /// </summary>
    private static List<Game>? TryRead(byte[] bytes)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        try
        {
            return NrbfReader.Read<List<Game>>(bytes);
        }
        catch (InvalidDataException)
        {
            return null;
        }
        finally
        {
            // The counter is a running total for this thread that collections do not lower, so
            // short-lived buffers count too. The limit of 8 MiB holds for refused reads as well,
            // since this runs in the finally block.
            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 8 << 20);
        }
    }

    private static ClassRecord FirstOf(ClassRecord list) =>
        (ClassRecord)((SZArrayRecord<SerializationRecord>)list.GetArrayRecord("_items")!).GetArray()[0]!;

    /// <summary>
    /// Latin-1 maps each byte to one character and back, so the binary parts survive. The names
    /// must be equally long, because the length stored before each string is left as it was.
    /// </summary>
    private static byte[] Replace(byte[] bytes, string name, string sameLength) =>
        Encoding.Latin1.GetBytes(Encoding.Latin1.GetString(bytes).Replace(name, sameLength, StringComparison.Ordinal));
}
