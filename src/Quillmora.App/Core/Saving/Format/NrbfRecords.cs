using System.Buffers.Binary;
using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Runtime.InteropServices;
using System.Text;

namespace Quillmora.App.Core;

/// <summary>
/// The records of an [MS-NRBF] stream, read in one pass and kept no larger than the file: a class record keeps its members' values,
/// an array of primitives is a typed array, an array of records an array of their values, and a string the string. A reference is
/// replaced by what it refers to. Nothing is made of a name in the file.
/// </summary>
internal sealed class NrbfRecords
{
    /// <summary>Objects in a file that nests them this deep are not objects of ours.</summary>
    private const int DeepestNesting = 32;

    /// <summary>The bits of 1 as a single-precision number.</summary>
    private const int OneInBits = 0x3F80_0000;

    /// <summary>Most values of a scene are these, and each is kept once.</summary>
    private static readonly object True = true, False = false, Zero = 0f, One = 1f, NoInteger = 0;

    /// <summary>The length of most arrays of a scene, which is read only.</summary>
    private static readonly int[] Three = [3];

    private readonly byte[] _bytes;
    /// <summary>Writers number their objects from 1 up, so most are found by place, and any others by id.</summary>
    private readonly List<object?> _numbered;
    private readonly Dictionary<int, object> _byId = [];
    private readonly Dictionary<int, Layout> _layouts = [];

    /// <summary>References to records that come later in the file, and where each is to go.</summary>
    private readonly List<(int Id, object?[] Slots, int Index)> _forward;

    /// <summary>The ids that have been referred to, by place and otherwise, so that an array referred to twice is not shared.</summary>
    private readonly BitArray _referred = new(0);
    private readonly HashSet<int> _referredOthers = [];

    /// <summary>Where a record that stands on its own goes: nowhere that is read.</summary>
    private readonly object?[] _loose = new object?[1];
    private int _at;
    private int _depth;

    private NrbfRecords(byte[] bytes) =>
        (_bytes, _numbered, _forward) = (bytes, new List<object?>(bytes.Length / 24), new(bytes.Length / 32));

    internal enum Kind : byte
    {
        Primitive = 0,
        Text = 1,
        Object = 2,
        SystemClass = 3,
        Class = 4,
        ObjectArray = 5,
        TextArray = 6,
        PrimitiveArray = 7,
    }

    private enum Record : byte
    {
        Header = 0,
        ClassWithId = 1,
        SystemClassWithMembers = 2,
        ClassWithMembers = 3,
        SystemClassWithMembersAndTypes = 4,
        ClassWithMembersAndTypes = 5,
        Text = 6,
        Array = 7,
        PrimitiveTyped = 8,
        Reference = 9,
        Null = 10,
        End = 11,
        Library = 12,
        Nulls256 = 13,
        Nulls = 14,
        PrimitiveArray = 15,
        ObjectArray = 16,
        TextArray = 17,
    }

    public object? Root { get; private set; }

    /// <exception cref="InvalidDataException">The bytes are not such a stream, or not a whole one.</exception>
    public static NrbfRecords Read(byte[] bytes)
    {
        var records = new NrbfRecords(bytes);
        records.ReadAll();
        return records;
    }

    private static InvalidDataException Damaged(string what) => new(what);

    private void ReadAll()
    {
        if (NextRecord() != Record.Header)
        {
            throw Damaged("The file does not begin as such a stream does.");
        }

        var rootId = Int();
        Skip(12);
        while (true)
        {
            var record = NextRecord();
            if (record == Record.End)
            {
                break;
            }

            ReadRecord(record, _loose, 0);
        }

        foreach (var (id, slots, index) in _forward)
        {
            slots[index] = Referred(id, Find(id) ?? throw Damaged($"Nothing in the file has the id {id}."));
        }

        Root = Find(rootId) ?? throw Damaged("The file lacks its root.");
    }

    /// <summary>Reads a record where a value stands into its place. Returns how many values it stands for: more for a null run.</summary>
    private int ReadRecord(Record record, object?[] slots, int index)
    {
        var nulls = 1;
        if (++_depth > DeepestNesting)
        {
            throw Damaged("The file nests its objects too deep.");
        }

        object? value;
        switch (record)
        {
            case Record.ClassWithId:
                {
                    var id = Int();
                    var layout = _layouts.GetValueOrDefault(Int()) ?? throw Damaged("A class refers to one that is not there.");
                    value = Keep(id, ReadClass(layout));
                    break;
                }

            case Record.SystemClassWithMembers or Record.ClassWithMembers:
            case Record.SystemClassWithMembersAndTypes or Record.ClassWithMembersAndTypes:
                {
                    var id = Int();
                    var layout = ReadLayout(record);
                    _layouts[id] = layout;
                    value = Keep(id, ReadClass(layout));
                    break;
                }

            case Record.Text:
                {
                    var id = Int();
                    value = Keep(id, Text());
                    break;
                }

            case Record.Array:
                value = ReadArray();
                break;
            case Record.PrimitiveTyped:
                value = Primitive(Byte());
                break;
            case Record.Reference:
                var known = Int();
                if ((value = Find(known)) is not null)
                {
                    value = Referred(known, value);
                }
                else
                {
                    _forward.Add((known, slots, index));
                }

                break;
            case Record.Null:
                value = null;
                break;
            case Record.Nulls256:
                (value, nulls) = (null, Byte());
                break;
            case Record.Nulls:
                (value, nulls) = (null, Count());
                break;
            case Record.PrimitiveArray:
                {
                    var id = Int();
                    var length = Count();
                    value = Keep(id, Primitives(Byte(), length == 3 ? Three : [length]));
                    break;
                }

            case Record.ObjectArray or Record.TextArray:
                {
                    var id = Int();
                    var length = Count();
                    value = Keep(id, Items(length));
                    break;
                }

            default:
                throw Damaged($"The file holds a record of kind {(byte)record}, which no scene has.");
        }

        _depth--;
        slots[index] = value;
        return Math.Max(nulls, 1);
    }

    private Layout ReadLayout(Record record)
    {
        var name = Text();
        var count = Count();
        if (count > _bytes.Length - _at)
        {
            throw Damaged("A class has more members than the file has room for.");
        }

        var names = new string[count];
        for (var i = 0; i < names.Length; i++)
        {
            names[i] = Text();
        }

        var kinds = new Kind[names.Length];
        var primitives = new byte[names.Length];
        var hasTypes = record is Record.SystemClassWithMembersAndTypes or Record.ClassWithMembersAndTypes;
        for (var i = 0; i < names.Length; i++)
        {
            kinds[i] = hasTypes ? (Kind)Byte() : Kind.Object;
        }

        for (var i = 0; hasTypes && i < names.Length; i++)
        {
            primitives[i] = TypeDetails(kinds[i]);
        }

        if (record is Record.ClassWithMembers or Record.ClassWithMembersAndTypes)
        {
            Int();
        }

        return new Layout(LeafOf(name), names, kinds, primitives);
    }

    /// <summary>A name as written by any build: its namespace, and a generic type's arguments, make no difference.</summary>
    private static string LeafOf(string name)
    {
        var plain = name.Split('[', 2)[0];
        return plain[(plain.LastIndexOfAny(['.', '+']) + 1)..];
    }

    private StoredClass ReadClass(Layout layout)
    {
        var values = new object?[layout.Names.Length];
        for (var i = 0; i < values.Length; i++)
        {
            if (layout.Kinds[i] == Kind.Primitive)
            {
                values[i] = Primitive(layout.Primitives[i]);
                continue;
            }

            i += ReadRecord(NextRecord(), values, i) - 1;
        }

        return new StoredClass(layout, values);
    }

    private Array ReadArray()
    {
        var id = Int();
        var shape = Byte();
        var rank = Int();
        if (shape > 5 || rank is < 1 or > 32)
        {
            throw Damaged("An array has a shape that no array has.");
        }

        var lengths = new int[rank];
        for (var i = 0; i < rank; i++)
        {
            lengths[i] = Count();
        }

        if (shape >= 3)
        {
            Skip(4 * rank);
        }

        var kind = (Kind)Byte();
        var primitive = TypeDetails(kind);
        var length = LengthOf(lengths);
        var array = kind == Kind.Primitive && shape is 0 or 2 or 3 or 5 ? Primitives(primitive, lengths)
            : rank == 1 ? Items(length)
            : throw Damaged("An array of records has more than one dimension, as none in a scene has.");
        Keep(id, array);
        return array;
    }

    /// <summary>The elements of an array of records, with runs of nulls as they stand.</summary>
    private object?[] Items(long length)
    {
        // A run of nulls takes a few bytes whatever its length, so the length is held to what the file could describe.
        if (length > _bytes.Length)
        {
            throw Damaged("The file describes more than it can hold.");
        }

        var items = new object?[length];
        for (var i = 0; i < items.Length;)
        {
            i += ReadRecord(NextRecord(), items, i);
            if (i > items.Length)
            {
                throw Damaged("A run of nulls goes past the end of its array.");
            }
        }

        return items;
    }

    /// <summary>An array of primitives, read straight into a typed array of the same shape.</summary>
    private Array Primitives(byte primitive, int[] lengths)
    {
        var size = SizeOf(primitive);
        var length = LengthOf(lengths);
        if (length * Math.Max(size, 1) > _bytes.Length - _at)
        {
            throw Damaged("An array runs past the end of the file.");
        }

        if (size == 0 || (primitive == 1 && lengths.Length > 1))
        {
            var values = new object?[length];
            for (var i = 0; i < values.Length; i++)
            {
                values[i] = Primitive(primitive);
            }

            return values;
        }

        var array = (primitive, lengths) switch
        {
            (11, [var count]) => new float[count],
            (11, [var rows, var columns]) => new float[rows, columns],
            (1, [var count]) => new bool[count],
            _ => Array.CreateInstance(TypeOf(primitive), lengths),
        };
        var bytes = _bytes.AsSpan(_at, (int)(length * size));
        bytes.CopyTo(MemoryMarshal.CreateSpan(ref MemoryMarshal.GetArrayDataReference(array), bytes.Length));
        if (primitive == 1 && array is bool[] flags)
        {
            // A boolean is any byte but 0; a .NET one must be 0 or 1.
            for (var i = 0; i < flags.Length; i++)
            {
                flags[i] = bytes[i] != 0;
            }
        }

        _at += bytes.Length;
        return array;
    }

    private static long LengthOf(int[] lengths)
    {
        var length = 1L;
        foreach (var each in lengths)
        {
            length = checked(length * each);
        }

        return length;
    }

    private static int SizeOf(byte primitive) => primitive switch
    {
        1 or 2 or 10 => 1,
        7 or 14 => 2,
        8 or 11 or 15 => 4,
        6 or 9 or 12 or 13 or 16 => 8,
        _ => 0,
    };

    private static Type TypeOf(byte primitive) => primitive switch
    {
        1 => typeof(bool),
        2 => typeof(byte),
        6 => typeof(double),
        7 => typeof(short),
        8 => typeof(int),
        9 or 13 => typeof(long),
        10 => typeof(sbyte),
        11 => typeof(float),
        12 => typeof(TimeSpan),
        14 => typeof(ushort),
        15 => typeof(uint),
        _ => typeof(ulong),
    };

    private byte TypeDetails(Kind kind)
    {
        switch (kind)
        {
            case Kind.Primitive or Kind.PrimitiveArray:
                return Byte();
            case Kind.SystemClass:
                Text();
                return 0;
            case Kind.Class:
                (_, _) = (Text(), Int());
                return 0;
            case Kind.Text or Kind.Object or Kind.ObjectArray or Kind.TextArray:
                return 0;
            default:
                throw Damaged("A member has a type that no member has.");
        }
    }

    private object? Primitive(byte primitive) => primitive switch
    {
        1 => Byte() != 0 ? True : False,
        2 => Byte(),
        3 => Character(),
        5 => decimal.TryParse(Text(), CultureInfo.InvariantCulture, out var number) ? number : throw Damaged("A number is not one."),
        6 => BitConverter.Int64BitsToDouble(Long()),
        7 => (short)Short(),
        8 => Int() is var whole && whole == 0 ? NoInteger : whole,
        9 => Long(),
        10 => (sbyte)Byte(),
        11 => Int() switch { 0 => Zero, OneInBits => One, var bits => BitConverter.Int32BitsToSingle(bits) },
        12 => new TimeSpan(Long()),
        13 => Long(),
        14 => Short(),
        15 => (uint)Int(),
        16 => (ulong)Long(),
        17 => null,
        18 => Text(),
        _ => throw Damaged($"A value has a type of kind {primitive}, which no value has."),
    };

    private object Keep(int id, object record)
    {
        if (id > 0 && id <= _numbered.Count + 1)
        {
            if (id == _numbered.Count + 1)
            {
                _numbered.Add(null);
            }

            if (_numbered[id - 1] is null && !_byId.ContainsKey(id))
            {
                _numbered[id - 1] = record;
                return record;
            }
        }
        else if (id != 0 && Find(id) is null && _byId.TryAdd(id, record))
        {
            return record;
        }

        throw Damaged($"Two objects in the file have the id {id}.");
    }

    /// <summary>The next record but a library's: libraries may come before any record, and make no difference.</summary>
    /// <summary>What a reference gives: an array that was given before is copied, since a scene's members never share one.</summary>
    private object Referred(int id, object record)
    {
        bool isAgain;
        if (id > 0 && id <= _numbered.Count && _numbered[id - 1] is not null)
        {
            if (_referred.Length < id)
            {
                _referred.Length = Math.Max(_numbered.Count, 2 * _referred.Length);
            }

            (isAgain, _referred[id - 1]) = (_referred[id - 1], true);
        }
        else
        {
            isAgain = !_referredOthers.Add(id);
        }

        return isAgain && record is Array array ? array.Clone() : record;
    }

    private object? Find(int id) =>
        (id > 0 && id <= _numbered.Count ? _numbered[id - 1] : null) ?? _byId.GetValueOrDefault(id);

    private Record NextRecord()
    {
        var record = (Record)Byte();
        while (record == Record.Library)
        {
            (_, _) = (Int(), Text());
            record = (Record)Byte();
        }

        return record;
    }

    private void Skip(int count)
    {
        if (count > _bytes.Length - _at)
        {
            throw Damaged("The file ends too soon.");
        }

        _at += count;
    }

    private byte Byte()
    {
        Skip(1);
        return _bytes[_at - 1];
    }

    private ushort Short()
    {
        Skip(2);
        return BinaryPrimitives.ReadUInt16LittleEndian(_bytes.AsSpan(_at - 2));
    }

    private int Int()
    {
        Skip(4);
        return BinaryPrimitives.ReadInt32LittleEndian(_bytes.AsSpan(_at - 4));
    }

    private long Long()
    {
        Skip(8);
        return BinaryPrimitives.ReadInt64LittleEndian(_bytes.AsSpan(_at - 8));
    }

    /// <summary>A length or a count, which nothing gives as negative.</summary>
    private int Count() => Int() is >= 0 and var count ? count : throw Damaged("A count is below zero.");

    /// <summary>A character takes from one to four bytes, as in UTF-8.</summary>
    private char Character()
    {
        var lead = _bytes.Length > _at ? _bytes[_at] : 0;
        var length = lead < 0x80 ? 1 : lead >= 0xF0 ? 4 : lead >= 0xE0 ? 3 : 2;
        Skip(length);
        var text = Encoding.UTF8.GetString(_bytes, _at - length, length);
        return text.Length == 1 ? text[0] : throw Damaged("A character is not one.");
    }

    /// <summary>Its length comes first, seven bits to a byte.</summary>
    private string Text()
    {
        var length = 0;
        for (var shift = 0; ; shift += 7)
        {
            var part = Byte();
            length |= (part & 0x7F) << shift;
            if (part < 0x80)
            {
                break;
            }

            if (shift == 28)
            {
                throw Damaged("A text has no length that makes sense.");
            }
        }

        if (length < 0)
        {
            throw Damaged("A text has no length that makes sense.");
        }

        Skip(length);
        return Encoding.UTF8.GetString(_bytes, _at - length, length);
    }

    /// <summary>A class as the file describes it: its name without namespace or library, and its members in order.</summary>
    internal sealed class Layout(string name, string[] names, Kind[] kinds, byte[] primitives)
    {
        private Dictionary<string, int>? _index;
        private FieldInfo[]? _placesFor;
        private int[]? _places;

        public string Name => name;

        public string[] Names => names;

        public Kind[] Kinds => kinds;

        public byte[] Primitives => primitives;

        /// <summary>The place of each of a type's members, or -1 where the class lacks it; worked out once for each type.</summary>
        public int[] PlacesOf(FieldInfo[] members)
        {
            if (_placesFor != members)
            {
                _places = Array.ConvertAll(members, member => IndexOf(member.Name));
                _placesFor = members;
            }

            return _places!;
        }

        public int IndexOf(string member)
        {
            if (_index is null)
            {
                _index = new Dictionary<string, int>(names.Length, StringComparer.Ordinal);
                for (var i = 0; i < names.Length; i++)
                {
                    if (!_index.TryAdd(names[i], i))
                    {
                        throw Damaged($"A class has two members named {names[i]}.");
                    }
                }
            }

            return _index.GetValueOrDefault(member, -1);
        }
    }

    internal sealed class StoredClass(Layout layout, object?[] values)
    {
        public string Name => layout.Name;

        /// <inheritdoc cref="Layout.PlacesOf"/>
        public int[] PlacesOf(FieldInfo[] members) => layout.PlacesOf(members);

        /// <summary>Null for a place of -1.</summary>
        public object? ValueAt(int place) => place >= 0 ? values[place] : null;

        /// <summary>False where the file lacks the member.</summary>
        public bool TryGet(string member, out object? value)
        {
            var index = layout.IndexOf(member);
            value = index >= 0 ? values[index] : null;
            return index >= 0;
        }
    }
}
