/*
 * Finds text keys by scanning the IL of an assembly for a literal that is loaded immediately
 * before a call. The constructor decodes every method body into a flat list of instructions, which
 * both later passes read. The first pass grows the set of methods that treat their last argument
 * as a key, starting from the lookup; the second collects the literals handed to any of that set.
 * Both look only at neighbouring instructions, so a text that is first stored, joined or chosen by
 * a branch is not seen.
 */
using System.Reflection;
using System.Reflection.Emit;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;

namespace Shanhe.Dev.Check;

/// <summary>
/// The text keys that the game's code writes out: every literal text handed straight to <see cref="LanguageUtil.Get"/>,
/// or as the last argument to a method that hands its own last argument on to it. Read from the compiled code, where a
/// named constant stands as its value.
/// </summary>
public sealed class CodeTextKeys
{
    private const ushort Ldstr = 0x72;
    private const ushort Call = 0x28;
    private const ushort Callvirt = 0x6F;
    private const ushort Ldarg0 = 0x02;
    private const ushort Ldarg3 = 0x05;
    private const ushort LdargS = 0x0E;
    private const ushort Ldarg = 0xFE09;
    private const byte TwoByteLead = 0xFE;

    /// <summary>
    /// Keyed by the unsigned value, because OpCode.Value is a signed short and a two-byte code such
    /// as 0xFE09 would come out negative.
    /// </summary>
    private static readonly Dictionary<ushort, OpCode> OpCodesByValue = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => unchecked((ushort)code.Value));

    private readonly MetadataReader metadata;
    /// <summary>
    /// Each method that has a body, with its instructions in the order of the code; filled once by
    /// the constructor and only read afterwards.
    /// </summary>
    private readonly Dictionary<MethodDefinitionHandle, List<Instruction>> bodies = [];

    private CodeTextKeys(PEReader file)
    {
        metadata = file.GetMetadataReader();
        foreach (var handle in metadata.MethodDefinitions)
        {
            var method = metadata.GetMethodDefinition(handle);
            // An address of 0 means that there is no IL to read, as for abstract and extern
            // methods.
            if (method.RelativeVirtualAddress != 0) bodies[handle] = Decode(file.GetMethodBody(method.RelativeVirtualAddress));
        }
    }

    /// <summary>Each key with the method that names it, as "Type.Method".</summary>
    public static List<(string Key, string Where)> Of(Assembly assembly)
    {
        using var file = new PEReader(File.OpenRead(assembly.Location));
        // The result is a filled list rather than a lazy query, since the metadata must be read
        // before the file is closed.
        return new CodeTextKeys(file).Keys();
    }

    private List<(string Key, string Where)> Keys()
    {
        // The set must be complete before the scan, or literals handed to a wrapper would be
        // missed.
        var passers = Passers();
        // Pairs each instruction with the next. The last argument is pushed last, so a literal
        // right before the call is that argument. A string token holds its table in the top byte
        // and the heap offset in the lower three, hence the mask.
        return
        [
            .. from body in bodies
               from pair in body.Value.Zip(body.Value.Skip(1))
               where pair.First.Code == Ldstr && pair.Second.Code is Call or Callvirt
                   && ToMethod(pair.Second.Operand) is { } called && passers.Contains(called)
               select (metadata.GetUserString(MetadataTokens.UserStringHandle(pair.First.Operand & 0xFFFFFF)), NameOf(body.Key)),
        ];
    }

    /// <summary>The methods that look up their last argument as a text key, found outward from the lookup itself.</summary>
    private HashSet<MethodDefinitionHandle> Passers()
    {
        HashSet<MethodDefinitionHandle> passers = [.. bodies.Keys.Where(IsLookup)];
        // Repeats until a round adds nothing, because a method can be recognised only after the
        // one that it calls. If A hands its argument to B and B to the lookup, a round that meets
        // A before B adds only B, and the next adds A.
        for (var grown = true; grown;)
        {
            grown = false;
            foreach (var (handle, body) in bodies.Where(body => !passers.Contains(body.Key)))
            {
                var last = LastArgument(handle);
                // The argument must be loaded right before the call, so a method that changes the
                // text first does not count.
                var passes = body.Zip(body.Skip(1)).Any(pair => ArgumentOf(pair.First) == last && last >= 0
                    && pair.Second.Code is Call or Callvirt && ToMethod(pair.Second.Operand) is { } called && passers.Contains(called));
                if (passes) grown |= passers.Add(handle);
            }
        }

        return passers;
    }

    private bool IsLookup(MethodDefinitionHandle handle)
    {
        // Compares simple names only, so every overload of the method counts and the namespace
        // plays no part.
        var method = metadata.GetMethodDefinition(handle);
        var type = metadata.GetTypeDefinition(method.GetDeclaringType());
        return metadata.GetString(type.Name) == nameof(LanguageUtil) && metadata.GetString(method.Name) == nameof(LanguageUtil.Get);
    }

    /// <summary>The index of a method's last argument as the code loads it, counting "this"; -1 for none.</summary>
    private int LastArgument(MethodDefinitionHandle handle)
    {
        var method = metadata.GetMethodDefinition(handle);
        var count = method.DecodeSignature(new ArgumentCounter(), null).ParameterTypes.Length;
        var own = (method.Attributes & MethodAttributes.Static) == 0 ? 1 : 0;
        // An instance method has "this" at index 0, which moves its parameters up by one: with two
        // parameters the last is 2, or 1 if the method is static.
        return count == 0 ? -1 : count - 1 + own;
    }

    /// <summary>
    /// The short forms carry the index in the opcode itself, the others in the operand. Anything
    /// else gives -2, which differs from the -1 of a method without parameters, so the two never
    /// match.
    /// </summary>
    private static int ArgumentOf(Instruction instruction) => instruction.Code switch
    {
        >= Ldarg0 and <= Ldarg3 => instruction.Code - Ldarg0,
        LdargS or Ldarg => instruction.Operand,
        _ => -2,
    };

    /// <summary>
    /// Gives null for a token of another kind, such as a reference into another assembly or a
    /// generic method's instantiation, so only methods defined in this assembly are followed.
    /// </summary>
    private static MethodDefinitionHandle? ToMethod(int token) =>
        MetadataTokens.EntityHandle(token) is { Kind: HandleKind.MethodDefinition } handle ? (MethodDefinitionHandle)handle : null;

    private string NameOf(MethodDefinitionHandle handle)
    {
        var method = metadata.GetMethodDefinition(handle);
        return $"{metadata.GetString(metadata.GetTypeDefinition(method.GetDeclaringType()).Name)}.{metadata.GetString(method.Name)}";
    }

    private static List<Instruction> Decode(MethodBodyBlock body)
    {
        List<Instruction> instructions = [];
        var reader = body.GetILReader();
        while (reader.RemainingBytes > 0)
        {
            var first = reader.ReadByte();
            var value = first == TwoByteLead ? (ushort)((first << 8) | reader.ReadByte()) : first;
            var code = OpCodesByValue[value];
            // Each operand must be read at its exact size, even where its value is of no use, or
            // the next opcode would be read from the wrong byte. Eight-byte operands are cut to an
            // int, which does no harm as only tokens and argument indices are used.
            instructions.Add(new(value, code.OperandType switch
            {
                OperandType.InlineNone => 0,
                OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => reader.ReadByte(),
                OperandType.InlineVar => reader.ReadUInt16(),
                OperandType.InlineI8 or OperandType.InlineR => (int)reader.ReadInt64(),
                OperandType.InlineSwitch => SkipSwitch(ref reader),
                _ => reader.ReadInt32(),
            }));
        }

        return instructions;
    }

    /// <summary>
    /// A switch holds a count and then that many four-byte targets: three targets take 16 bytes in
    /// all.
    /// </summary>
    private static int SkipSwitch(ref BlobReader reader)
    {
        var targets = reader.ReadInt32();
        for (var i = 0; i < targets; i++) reader.ReadInt32();
        return targets;
    }

    private readonly record struct Instruction(ushort Code, int Operand);

    /// <summary>Reads a signature only as far as to count its parameters.</summary>
    private sealed class ArgumentCounter : ISignatureTypeProvider<int, object?>
    {
        /// <summary>
        /// The decoder asks for a value for each type that it meets; only the number of parameters
        /// is used, so 0 serves for all.
        /// </summary>
        public int GetArrayType(int elementType, ArrayShape shape) => 0;
        public int GetByReferenceType(int elementType) => 0;
        public int GetFunctionPointerType(MethodSignature<int> signature) => 0;
        public int GetGenericInstantiation(int genericType, System.Collections.Immutable.ImmutableArray<int> typeArguments) => 0;
        public int GetGenericMethodParameter(object? genericContext, int index) => 0;
        public int GetGenericTypeParameter(object? genericContext, int index) => 0;
        public int GetModifiedType(int modifier, int unmodifiedType, bool isRequired) => 0;
        public int GetPinnedType(int elementType) => 0;
        public int GetPointerType(int elementType) => 0;
        public int GetPrimitiveType(PrimitiveTypeCode typeCode) => 0;
        public int GetSZArrayType(int elementType) => 0;
        public int GetTypeFromDefinition(MetadataReader reader, TypeDefinitionHandle handle, byte rawTypeKind) => 0;
        public int GetTypeFromReference(MetadataReader reader, TypeReferenceHandle handle, byte rawTypeKind) => 0;
        public int GetTypeFromSpecification(MetadataReader reader, object? genericContext, TypeSpecificationHandle handle, byte rawTypeKind) => 0;
    }
}
