using System.Reflection;
using System.Reflection.Emit;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;

namespace TovrelGame.Tests.Content;

/// <summary>
/// Reads compiled code for the texts handed to the calls that make a template or an effect, so that a name without a kind is found
/// too. A text counts when it is the first one loaded in the statement that makes the call.
/// </summary>
internal static class CodeNames
{
    private static readonly HashSet<string> Makers = ["GetGameObject", "GetPrefabInstance", "InstantiateExplosive", "CreateParticle"];

    private static readonly Dictionary<ushort, OpCode> OpCodesByValue = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => (ushort)code.Value);

    public static IEnumerable<string> AskedFor(Assembly assembly)
    {
        using var file = new PEReader(File.OpenRead(assembly.Location));
        var metadata = file.GetMetadataReader();
        List<string> asked = [];
        foreach (var handle in metadata.MethodDefinitions)
        {
            if (metadata.GetMethodDefinition(handle).RelativeVirtualAddress is not (var address and > 0))
                continue;

            // A call inside a generic method or type is read in the terms of its own type parameters.
            var caller = assembly.ManifestModule.ResolveMethod(MetadataTokens.GetToken(handle));
            var context = new Callees(assembly.ManifestModule, caller);
            Read(file.GetMethodBody(address).GetILReader(), metadata, context, asked);
        }

        return asked;
    }

    private static void Read(BlobReader il, MetadataReader metadata, Callees callees, List<string> asked)
    {
        string? first = null;
        while (il.RemainingBytes > 0)
        {
            var value = il.ReadByte();
            var code = OpCodesByValue[value == 0xFE ? (ushort)(0xFE00 | il.ReadByte()) : value];
            var operand = ReadOperand(ref il, code.OperandType);
            if (code == OpCodes.Ldstr)
            {
                first ??= metadata.GetUserString(MetadataTokens.UserStringHandle(operand));
            }
            else if (code == OpCodes.Call || code == OpCodes.Callvirt || code == OpCodes.Newobj)
            {
                var (name, isVoid) = callees.Of(operand);
                if (Makers.Contains(name) && first is not null)
                    asked.Add(first);
                if (Makers.Contains(name) || isVoid)
                    first = null;
            }
            else if (code.StackBehaviourPush == StackBehaviour.Push0)
            {
                // A store, a pop, a jump or a return ends what the statement was loading.
                first = null;
            }
        }
    }

    private static int ReadOperand(ref BlobReader il, OperandType type)
    {
        switch (type)
        {
            case OperandType.InlineNone:
                return 0;
            case OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar:
                return il.ReadByte();
            case OperandType.InlineVar:
                return il.ReadUInt16();
            case OperandType.InlineI8 or OperandType.InlineR:
                il.ReadInt64();
                return 0;
            case OperandType.InlineSwitch:
                var targets = il.ReadInt32();
                for (var i = 0; i < targets; i++)
                    il.ReadInt32();
                return 0;
            default:
                return il.ReadInt32();
        }
    }

    /// <summary>The methods that one method's calls reach.</summary>
    private sealed class Callees(Module module, MethodBase? caller)
    {
        private readonly Type[] _typeArguments = caller?.DeclaringType?.GetGenericArguments() ?? [];
        private readonly Type[] _methodArguments = caller is { IsGenericMethod: true } ? caller.GetGenericArguments() : [];

        /// <summary>The callee's name, and whether the call leaves nothing behind (a constructor's signature returns nothing too).</summary>
        public (string Name, bool IsVoid) Of(int token) =>
            module.ResolveMethod(token, _typeArguments, _methodArguments) switch
            {
                MethodInfo method => (method.Name, method.ReturnType == typeof(void)),
                { } constructor => (constructor.Name, true),
                null => ("", false),
            };
    }
}
