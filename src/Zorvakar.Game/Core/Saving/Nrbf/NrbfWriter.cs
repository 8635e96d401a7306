/*
 * Turns an NrbfObject graph into one byte array. Write makes a writer for a single message, and
 * WriteMessage puts down the header, the library and the root, then empties the queue of objects
 * and arrays that were only referred to on the way. WriteObject and the array methods hand each
 * value to WriteValue, which writes it in place or queues it. The ids, the queue and the list of
 * described classes last for that one message. An object reached twice is written twice, so the
 * graph must be free of cycles.
 */
using System.Formats.Nrbf;

namespace Zorvakar.Game;

/// <summary>Writes an object graph in the MS-NRBF format. Classes named "System.…" belong to the system library.</summary>
public sealed class NrbfWriter
{
    private const string LibraryName = "Zorvakar.Game";
    private const int RootId = 1;
    private const int LibraryId = 2;

    /// <summary>
    /// A type without an entry, such as decimal, makes TypeOf throw KeyNotFoundException before the
    /// record of the object that holds it is begun.
    /// </summary>
    private static readonly Dictionary<Type, byte> primitiveCodes = new()
    {
        [typeof(bool)] = 1,
        [typeof(byte)] = 2,
        [typeof(double)] = 6,
        [typeof(short)] = 7,
        [typeof(int)] = 8,
        [typeof(long)] = 9,
        [typeof(float)] = 11,
    };

    private readonly BinaryWriter output;
    private readonly Queue<(int Id, object Value)> referred = [];
    private readonly List<(int Id, string ClassName, MemberType[] Types)> describedClasses = [];
    /// <summary>
    /// The root and the library take 1 and 2, so the first string, struct or referred value gets 3.
    /// </summary>
    private int nextId = LibraryId + 1;

    private NrbfWriter(BinaryWriter output) => this.output = output;

    /// <summary>
    /// The numbers go into the stream as bytes, so they must not be changed.
    /// </summary>
    private enum Kind : byte
    {
        Primitive = 0,
        String = 1,
        Object = 2,
        SystemClass = 3,
        Class = 4,
        StringArray = 6,
        PrimitiveArray = 7,
    }

    public static byte[] Write(NrbfObject root)
    {
        using var stream = new MemoryStream();
        using var output = new BinaryWriter(stream);
        new NrbfWriter(output).WriteMessage(root);
        return stream.ToArray();
    }

    /// <summary>
    /// The dot counts: "System.Guid" is a system class, "SystemSettings" is not.
    /// </summary>
    private static bool IsSystem(string className) => className.StartsWith("System.", StringComparison.Ordinal);

    private static MemberType ClassType(string name) => new(IsSystem(name) ? Kind.SystemClass : Kind.Class, 0, name);

    /// <summary>
    /// The type follows from the value, not from a declaration: a string member that is null gets
    /// Kind.Object. The case for string[] has to come before Array, because primitiveCodes has no
    /// entry for string.
    /// </summary>
    private static MemberType TypeOf(object? value) =>
        value switch
        {
            null => new(Kind.Object),
            string => new(Kind.String),
            string[] => new(Kind.StringArray),
            NrbfObject member => ClassType(member.ClassName),
            NrbfArray array => ClassType(array.ElementClassName + "[]"),
            Array array => new(Kind.PrimitiveArray, primitiveCodes[array.GetType().GetElementType()!]),
            _ => new(Kind.Primitive, primitiveCodes[value.GetType()]),
        };

    private void WriteMessage(NrbfObject root)
    {
        Begin(SerializationRecordType.SerializedStreamHeader, RootId);
        const int NoHeaderId = -1;
        const int MajorVersion = 1;
        const int MinorVersion = 0;
        output.Write(NoHeaderId);
        output.Write(MajorVersion);
        output.Write(MinorVersion);
        Begin(SerializationRecordType.BinaryLibrary, LibraryId);
        output.Write(LibraryName);

        WriteObject(RootId, root);
        // Writing a queued value can queue more, so this runs until nothing is left, and only then
        // may MessageEnd follow.
        while (referred.TryDequeue(out var next))
            WriteReferred(next.Id, next.Value);
        output.Write((byte)SerializationRecordType.MessageEnd);
    }

    private void WriteReferred(int id, object value)
    {
        switch (value)
        {
            case NrbfObject member:
                WriteObject(id, member);
                break;
            case NrbfArray array:
                WriteObjectArray(id, array);
                break;
            case Array array:
                WriteSimpleArray(id, array);
                break;
        }
    }

    /// <summary>
    /// Describes a class in full only for the first object with its name and member types. If a Car
    /// with an int and a string has id 1, the next such Car writes its own id and 1, then its
    /// values; a Car whose string is null has other types and is described anew. Member names are
    /// not compared, so objects of one class must list their members in the same order.
    /// </summary>
    private void WriteObject(int id, NrbfObject value)
    {
        var types = Array.ConvertAll(value.Members, member => TypeOf(member.Value));
        var known = describedClasses.FindIndex(old =>
            old.ClassName == value.ClassName && old.Types.SequenceEqual(types)
        );
        if (known < 0)
        {
            Describe(id, value, types);
        }
        else
        {
            Begin(SerializationRecordType.ClassWithId, id);
            output.Write(describedClasses[known].Id);
        }
        foreach (var member in value.Members)
            WriteValue(member.Value);
    }

    private void Describe(int id, NrbfObject value, MemberType[] types)
    {
        describedClasses.Add((id, value.ClassName, types));
        var isSystem = IsSystem(value.ClassName);
        Begin(
            isSystem
                ? SerializationRecordType.SystemClassWithMembersAndTypes
                : SerializationRecordType.ClassWithMembersAndTypes,
            id
        );
        output.Write(value.ClassName);
        output.Write(types.Length);
        foreach (var member in value.Members)
            output.Write(member.Name);
        // The kinds of all members come first, then the details of those that have any: an int and
        // a string give 0, 1 and then 8.
        foreach (var type in types)
            output.Write((byte)type.Kind);
        foreach (var type in types)
            WriteTypeDetails(type);
        if (!isSystem)
            output.Write(LibraryId);
    }

    private void WriteTypeDetails(MemberType type)
    {
        if (type.Kind is Kind.Primitive or Kind.PrimitiveArray)
            output.Write(type.PrimitiveCode);
        if (type.Kind is Kind.SystemClass or Kind.Class)
            output.Write(type.ClassName);
        if (type.Kind is Kind.Class)
            output.Write(LibraryId);
    }

    private void WriteObjectArray(int id, NrbfArray array)
    {
        const byte SingleDimensional = 0;
        const int Rank = 1;
        Begin(SerializationRecordType.BinaryArray, id);
        output.Write(SingleDimensional);
        output.Write(Rank);
        output.Write(array.Elements.Count);
        var elementType = ClassType(array.ElementClassName);
        output.Write((byte)elementType.Kind);
        WriteTypeDetails(elementType);
        foreach (var element in array.Elements)
            WriteValue(element);
    }

    private void WriteSimpleArray(int id, Array array)
    {
        var holdsTexts = array is string[];
        Begin(
            holdsTexts ? SerializationRecordType.ArraySingleString : SerializationRecordType.ArraySinglePrimitive,
            id
        );
        output.Write(array.Length);
        WriteTypeDetails(TypeOf(array));
        foreach (var element in array)
            WriteValue(element);
    }

    /// <summary>
    /// Strings, structs, nulls and primitives go in place; other objects and arrays leave a
    /// reference and wait in the queue. With nextId at 5, an int[] leaves a reference to 5, and its
    /// own record, written later, carries 5.
    /// </summary>
    private void WriteValue(object? value)
    {
        switch (value)
        {
            case null:
                output.Write((byte)SerializationRecordType.ObjectNull);
                break;
            case string text:
                Begin(SerializationRecordType.BinaryObjectString, nextId++);
                output.Write(text);
                break;
            case NrbfObject { IsStruct: true } member:
                // With nextId at 6 the struct gets -6, and 7 comes next. No MemberReference
                // carries a negative id.
                WriteObject(-nextId++, member);
                break;
            case NrbfObject or NrbfArray or Array:
                referred.Enqueue((nextId, value));
                Begin(SerializationRecordType.MemberReference, nextId++);
                break;
            default:
                WritePrimitive(value);
                break;
        }
    }

    /// <summary>
    /// The bytes go out without a length or a record type. What reaches the last case is a double,
    /// as TypeOf has already thrown for types without a code.
    /// </summary>
    private void WritePrimitive(object value) =>
        output.Write(
            value switch
            {
                bool flag => BitConverter.GetBytes(flag),
                byte number => [number],
                short number => BitConverter.GetBytes(number),
                int number => BitConverter.GetBytes(number),
                long number => BitConverter.GetBytes(number),
                float number => BitConverter.GetBytes(number),
                _ => BitConverter.GetBytes((double)value),
            }
        );

    private void Begin(SerializationRecordType record, int id)
    {
        output.Write((byte)record);
        output.Write(id);
    }

    private readonly record struct MemberType(Kind Kind, byte PrimitiveCode = 0, string ClassName = "");
}
