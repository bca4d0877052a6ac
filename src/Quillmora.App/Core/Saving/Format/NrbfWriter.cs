/*
 * Turns a Game, or a list of them, into a stream by a breadth-first walk over its members. Write
 * makes a writer for one stream, and WriteStream puts the header and library before the objects
 * and the end mark after them. WriteObject describes each object taken from the queue and hands
 * its values to WriteMember, which writes simple values on the spot and queues the rest under a
 * new id. RecordLayout supplies the members and their order. The ids and the classes already
 * described carry over from record to record, so a writer cannot be reused.
 */
using System.Collections;
using System.Formats.Nrbf;
using System.Runtime.InteropServices;
using System.Text;
using static System.Formats.Nrbf.SerializationRecordType;

namespace Quillmora.App.Core;

/// <summary>Writes scene records as an [MS-NRBF] stream. An object is referred to where it is a member, and written out later.</summary>
public sealed class NrbfWriter
{
    private const string Library = "Quillmora";
    private const int RootId = 1;
    private const int LibraryId = 2;

    private readonly BinaryWriter _output;
    private readonly Queue<(int Id, object Value)> _pending = [];
    /// <summary>
    /// The id of the object that carried the description of each type, for later objects to point
    /// to.
    /// </summary>
    private readonly Dictionary<Type, int> _firstOfClass = [];
    /// <summary>
    /// The root and the library hold 1 and 2, so the first id handed out is 3.
    /// </summary>
    private int _lastId = LibraryId;

    private NrbfWriter(BinaryWriter output) => _output = output;

    /// <summary>
    /// The numbers are the format's own BinaryTypeEnumeration and go into the stream as bytes, so
    /// they cannot be renumbered.
    /// </summary>
    private enum MemberKind : byte
    {
        Primitive = 0,
        Text = 1,
        SystemClass = 3,
        Class = 4,
        PrimitiveArray = 7,
    }

    private enum ArrayShape : byte
    {
        Row = 0,
        Rectangle = 2,
    }

    /// <param name="root">A <see cref="Game"/>, or a list of them.</param>
    public static void Write(Stream stream, object root)
    {
        // The stream stays open because SceneFile still takes the bytes from it afterwards.
        using var output = new BinaryWriter(stream, Encoding.UTF8, leaveOpen: true);
        new NrbfWriter(output).WriteStream(root);
    }

    /// <summary>
    /// The format's codes for Boolean, Int32 and Single. Whatever is neither bool nor int is marked
    /// as Single, so a field of another primitive type needs its own code here first.
    /// </summary>
    private static byte PrimitiveCode(Type type) => (byte)(type == typeof(bool) ? 1 : type == typeof(int) ? 8 : 11);

    /// <summary>
    /// A list of Character becomes System.Collections.Generic.List`1[[Character, Quillmora]]; a
    /// record class goes by its bare name, without the namespace.
    /// </summary>
    private static string NameOf(Type type) => RecordLayout.ItemOf(type) is { } item
        ? $"System.Collections.Generic.List`1[[{item.Name}, {Library}]]"
        : type == typeof(float[,]) ? "System.Single[,]" : type.Name;

    /// <summary>
    /// The order of the cases matters little except at the end: an array of records, such as
    /// Character[], falls through to Class and is named with its library, while float[,] is not a
    /// single-dimension array and so reaches SystemClass.
    /// </summary>
    private static MemberKind KindOf(Type type) => type switch
    {
        { IsPrimitive: true } => MemberKind.Primitive,
        { IsSZArray: true } when type.GetElementType()!.IsPrimitive => MemberKind.PrimitiveArray,
        _ when type == typeof(string) => MemberKind.Text,
        _ when type.IsGenericType || type == typeof(float[,]) => MemberKind.SystemClass,
        _ => MemberKind.Class,
    };

    private void WriteStream(object root)
    {
        // The root's id, no headers, and format version 1.0.
        Begin(SerializedStreamHeader, RootId, -1, 1, 0);
        Begin(BinaryLibrary, LibraryId);
        _output.Write(Library);
        _pending.Enqueue((RootId, root));
        // Writing an object may queue more, so the loop ends once the last one has added nothing.
        while (_pending.TryDequeue(out var next))
        {
            WriteObject(next.Id, next.Value);
        }

        Begin(MessageEnd);
    }

    private void WriteObject(int id, object value)
    {
        var type = value.GetType();
        switch (value)
        {
            case float[] or bool[]:
                Begin(ArraySinglePrimitive, id, ((Array)value).Length);
                _output.Write(PrimitiveCode(type.GetElementType()!));
                WritePrimitives((Array)value);
                break;
            case float[,] table:
                BeginArray(id, table, ArrayShape.Rectangle);
                WritePrimitives(table);
                break;
            // Arrays of records arrive here by covariance. This case must precede IList, which
            // arrays implement too.
            case object[] items:
                BeginArray(id, items, ArrayShape.Row);
                Array.ForEach(items, WriteMember);
                break;
            case IList list:
                // The three fields mirror those of List<T>. The copy is cut to the exact count, so
                // _items has no spare room and _size equals its length. For a root list of two
                // games, the array gets id 3 and the games 4 and 5.
                var content = Array.CreateInstance(RecordLayout.ItemOf(type)!, list.Count);
                list.CopyTo(content, 0);
                BeginClass(id, type, [("_items", content.GetType()), ("_size", typeof(int)), ("_version", typeof(int))]);
                WriteMember(content);
                WriteMember(list.Count);
                WriteMember(0);
                break;
            default:
                // One array gives both the description and the values, which keeps them in step.
                // MembersOf throws for a class that RecordLayout does not list.
                var members = RecordLayout.MembersOf(type);
                BeginClass(id, type, members.Select(member => (member.Name, member.FieldType)));
                Array.ForEach(members, member => WriteMember(member.GetValue(value)));
                break;
        }
    }

    private void WriteMember(object? value)
    {
        switch (value)
        {
            case null:
                Begin(ObjectNull);
                break;
            case bool flag:
                _output.Write(flag);
                break;
            case int whole:
                _output.Write(whole);
                break;
            case float number:
                _output.Write(number);
                break;
            case string text:
                Begin(BinaryObjectString, ++_lastId);
                _output.Write(text);
                break;
            default:
                // Objects are not compared with earlier ones, so one that two members share is
                // written twice, under two ids.
                Begin(MemberReference, ++_lastId);
                _pending.Enqueue((_lastId, value));
                break;
        }
    }

    /// <summary>The first object of a class describes it; the others point to that one.</summary>
    private void BeginClass(int id, Type type, IEnumerable<(string Name, Type Type)> layout)
    {
        // After a failed TryAdd the entry still holds the first object's id. If games 4 and 5 are
        // in a list, 5 is written as ClassWithId, 5, 4, without names or types, so a type must
        // have the same layout each time.
        if (!_firstOfClass.TryAdd(type, id))
        {
            Begin(ClassWithId, id, _firstOfClass[type]);
            return;
        }

        var isOurs = KindOf(type) == MemberKind.Class;
        var members = layout.ToList();
        Begin(isOurs ? ClassWithMembersAndTypes : SystemClassWithMembersAndTypes, id);
        _output.Write(NameOf(type));
        _output.Write(members.Count);
        // The format wants all names, then all kinds, then all details, hence three passes instead
        // of one.
        members.ForEach(member => _output.Write(member.Name));
        members.ForEach(member => _output.Write((byte)KindOf(member.Type)));
        members.ForEach(member => WriteTypeDetails(member.Type));
        if (isOurs)
        {
            _output.Write(LibraryId);
        }
    }

    /// <summary>
    /// A float[20, 3] gives shape 2, rank 2, lengths 20 and 3, kind 0 and code 11; the caller must
    /// write the 60 values next.
    /// </summary>
    private void BeginArray(int id, Array array, ArrayShape shape)
    {
        var element = array.GetType().GetElementType()!;
        Begin(BinaryArray, id);
        _output.Write((byte)shape);
        _output.Write(array.Rank);
        for (var dimension = 0; dimension < array.Rank; dimension++)
        {
            _output.Write(array.GetLength(dimension));
        }

        _output.Write((byte)KindOf(element));
        WriteTypeDetails(element);
    }

    /// <summary>
    /// Text falls through without output, since its kind already says everything.
    /// </summary>
    private void WriteTypeDetails(Type type)
    {
        switch (KindOf(type))
        {
            case MemberKind.Primitive or MemberKind.PrimitiveArray:
                _output.Write(PrimitiveCode(type.GetElementType() ?? type));
                break;
            case MemberKind.SystemClass:
                _output.Write(NameOf(type));
                break;
            case MemberKind.Class:
                _output.Write(NameOf(type));
                _output.Write(LibraryId);
                break;
        }
    }

    /// <summary>The format is little-endian and row by row, which is how arrays lie in memory on every platform we build for.</summary>
    private void WritePrimitives(Array array) =>
        _output.Write(MemoryMarshal.CreateReadOnlySpan(ref MemoryMarshal.GetArrayDataReference(array), Buffer.ByteLength(array)));

    private void Begin(SerializationRecordType record, params ReadOnlySpan<int> numbers)
    {
        _output.Write((byte)record);
        foreach (var number in numbers)
        {
            _output.Write(number);
        }
    }
}
