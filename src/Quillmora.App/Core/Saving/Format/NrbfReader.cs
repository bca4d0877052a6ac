using System.Collections;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using static Quillmora.App.Core.NrbfRecords;

namespace Quillmora.App.Core;

/// <summary>
/// Reads scene records from an [MS-NRBF] stream that anyone may have written. What is created follows from the type asked for, never
/// from a name in the file; libraries are ignored, and a member that the file lacks keeps its default.
/// </summary>
public sealed class NrbfReader
{
    /// <summary>Far beyond any real position or angle, and small enough to be squared.</summary>
    private const float LargestNumber = 1e9f;

    /// <summary>
    /// The values that may still be produced. Each takes up a byte or more of an honest file, whereas runs of nulls and references
    /// to one object over and over let a small file describe a huge one.
    /// </summary>
    private long _allowance;
    private int _repairs;

    private NrbfReader(long allowance) => _allowance = allowance;

    /// <typeparam name="T">A <see cref="Game"/>, or a list of them.</typeparam>
    /// <exception cref="InvalidDataException">The bytes are not such a stream.</exception>
    public static T Read<T>(byte[] bytes)
    {
        try
        {
            return (T)new NrbfReader(bytes.Length).ReadValue(typeof(T), NrbfRecords.Read(bytes).Root)!;
        }
        catch (Exception fault) when (fault is not (InvalidDataException or OutOfMemoryException))
        {
            // Bad input shows itself in many ways, from an overflow to a cast.
            throw new InvalidDataException(fault.Message, fault);
        }
    }

    private static bool IsSound(float number) => MathF.Abs(number) <= LargestNumber;

    /// <summary>Null leaves a member as it was constructed.</summary>
    private object? ReadValue(Type type, object? stored)
    {
        Spend(1);
        return stored switch
        {
            null => null,
            float number when type == typeof(float) => IsSound(number) ? stored : Repaired(),
            int or bool or string when type == stored.GetType() => stored,
            Array array when type.IsArray => ReadArray(type, array),
            StoredClass list when RecordLayout.ItemOf(type) is { } item => ReadList(type, item, list),
            StoredClass record when record.Name == type.Name => ReadRecord(type, record),
            _ => throw new InvalidDataException($"Something else is stored where a {type.Name} belongs."),
        };
    }

    /// <summary>
    /// The record is constructed only if the file leaves one of its members to the constructor: most files give every member, and
    /// constructing would make as many objects again, only to drop them.
    /// </summary>
    private object ReadRecord(Type type, StoredClass stored)
    {
        var (record, repairsBefore) = (RuntimeHelpers.GetUninitializedObject(type), _repairs);
        object? constructed = null;
        var (members, setters, samples) = (RecordLayout.MembersOf(type), RecordLayout.SettersOf(type), RecordLayout.SamplesOf(type));
        var places = stored.PlacesOf(members);
        for (var i = 0; i < members.Length; i++)
        {
            var member = members[i];
            var value = ReadValue(member.FieldType, stored.ValueAt(places[i]));

            // A member that is constructed with an array is a vector, and has to be as long.
            var (sample, hasDefault) = (samples[i], samples[i] is not null);
            if (value is float[] numbers && sample is float[] vector && numbers.Length != vector.Length)
            {
                Repaired();
                value = null;
            }

            if (value is null && hasDefault)
            {
                constructed ??= Activator.CreateInstance(type)!;
                value = member.GetValue(constructed);
            }

            if (value is not null)
            {
                setters[i](record, value);
            }
        }

        (record as Game)?.WasRepaired = _repairs > repairsBefore;
        return record;
    }

    private IList ReadList(Type type, Type item, StoredClass stored)
    {
        if (!stored.TryGet("_items", out var items) || items is not object?[] elements
            || !stored.TryGet("_size", out var size) || size is not int length)
        {
            throw new InvalidDataException($"A list of {item.Name} holds something else.");
        }

        Spend(elements.Length);
        var list = (IList)Activator.CreateInstance(type)!;
        foreach (var record in elements.AsSpan(0, length))
        {
            if (ReadValue(item, record) is { } value)
            {
                list.Add(value);
            }
        }

        return list;
    }

    private Array? ReadArray(Type type, Array stored)
    {
        Spend(stored.GetLength(0) * (stored.Rank > 1 ? Math.Max(stored.GetLength(1), 1L) : 1L));
        var array = stored.GetType() == type
            ? stored
            : throw new InvalidDataException($"Something else is stored where a {type.Name} belongs.");
        if (array is not bool[])
        {
            ref var first = ref Unsafe.As<byte, float>(ref MemoryMarshal.GetArrayDataReference(array));
            foreach (var number in MemoryMarshal.CreateReadOnlySpan(ref first, array.Length))
            {
                if (!IsSound(number))
                {
                    return Repaired();
                }
            }
        }

        return array;
    }

    private Array? Repaired()
    {
        _repairs++;
        return null;
    }

    private void Spend(long values)
    {
        _allowance -= values;
        if (_allowance < 0)
        {
            throw new InvalidDataException("The file describes more than it can hold.");
        }
    }
}
