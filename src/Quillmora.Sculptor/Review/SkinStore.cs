/*
 * Keeps one binary file of skin samples for each figure, headed by the fingerprint it was made
 * under. Fetch returns the stored samples if the fingerprint matches, and otherwise calls the
 * maker and replaces the file. Read and Write are mirror images: a change to the order or type of
 * a field in one must be made in the other, and old files must then stop matching.
 */
using Quillmora.Sculptor.Rigging;

namespace Quillmora.Sculptor.Review;

/// <summary>
/// Figures' skins as the mesher leaves them, kept between audits under a fingerprint of what they are made from, so that only a
/// figure whose shape has changed is meshed again.
/// </summary>
internal static class SkinStore
{
    private static readonly string Folder = Path.GetFullPath(Path.Join(AppContext.BaseDirectory, "..", "..", "..", "audit"));

    public static List<SkinSample> Fetch(string slug, string fingerprint, Skeleton skeleton, Func<List<SkinSample>> make)
    {
        var path = Path.Join(Folder, $"{slug}.skin");
        try
        {
            // The reader is closed on leaving the try block, before the file is replaced below; a
            // file still open could block the move.
            using var reader = new BinaryReader(File.OpenRead(path));
            if (reader.ReadString() == fingerprint)
            {
                return Read(reader, skeleton);
            }
        }
        catch (Exception error) when (error is IOException or EndOfStreamException or UnauthorizedAccessException)
        {
            // Missing or unreadable: it is made again.
        }

        var samples = make();
        Directory.CreateDirectory(Folder);
        // Written under a name of this process's own and then moved into place, so that another
        // process does not read a half-written file or write into the same one.
        var written = $"{path}.{Environment.ProcessId}";
        using (var writer = new BinaryWriter(File.Create(written)))
        {
            writer.Write(fingerprint);
            Write(writer, samples);
        }

        File.Move(written, path, overwrite: true);
        return samples;
    }

    private static List<SkinSample> Read(BinaryReader reader, Skeleton skeleton)
    {
        var samples = new List<SkinSample>(reader.ReadInt32());
        // The capacity is the stored count and does not grow while no more than that are added, so
        // it serves as the number of samples to read.
        for (var i = samples.Capacity; i > 0; i--)
        {
            var (rest, normal) = (ReadVector(reader), ReadVector(reader));
            var (part, soft) = (reader.ReadInt32(), reader.ReadBoolean());
            var joints = new (Joint, float)[reader.ReadByte()];
            for (var j = 0; j < joints.Length; j++)
            {
                // Joints are stored by index and looked up in the skeleton given now, so the
                // fingerprint has to change whenever the joints' order does.
                joints[j] = (skeleton.Joints[reader.ReadInt32()], reader.ReadSingle());
            }

            samples.Add(new SkinSample(rest, normal, part, joints, soft));
        }

        return samples;
    }

    private static void Write(BinaryWriter writer, List<SkinSample> samples)
    {
        writer.Write(samples.Count);
        foreach (var (rest, normal, part, joints, soft) in samples)
        {
            WriteVector(writer, rest);
            WriteVector(writer, normal);
            writer.Write(part);
            writer.Write(soft);
            // The count takes one byte, so a sample can have at most 255 joints.
            writer.Write((byte)joints.Length);
            foreach (var (joint, share) in joints)
            {
                writer.Write(joint.Index);
                writer.Write(share);
            }
        }
    }

    private static Vector3 ReadVector(BinaryReader reader) => new(reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle());

    private static void WriteVector(BinaryWriter writer, Vector3 vector)
    {
        writer.Write(vector.X);
        writer.Write(vector.Y);
        writer.Write(vector.Z);
    }
}
