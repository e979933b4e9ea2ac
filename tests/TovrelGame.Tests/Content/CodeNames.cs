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

    public static IEnumerable<string> AskedFor(string assemblyPath)
    {
        using var file = new PEReader(File.OpenRead(assemblyPath));
        var metadata = file.GetMetadataReader();
        List<string> asked = [];
        foreach (var handle in metadata.MethodDefinitions)
        {
            if (metadata.GetMethodDefinition(handle).RelativeVirtualAddress is var address and > 0)
                Read(file.GetMethodBody(address).GetILReader(), metadata, asked);
        }

        return asked;
    }

    private static void Read(BlobReader il, MetadataReader metadata, List<string> asked)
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
                var (name, isVoid) = Callee(metadata, MetadataTokens.EntityHandle(operand));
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

    private static (string Name, bool IsVoid) Callee(MetadataReader metadata, EntityHandle handle)
    {
        switch (handle.Kind)
        {
            case HandleKind.MethodDefinition:
                var definition = metadata.GetMethodDefinition((MethodDefinitionHandle)handle);
                return (metadata.GetString(definition.Name), ReturnsNothing(metadata, definition.Signature));
            case HandleKind.MemberReference:
                var reference = metadata.GetMemberReference((MemberReferenceHandle)handle);
                return (metadata.GetString(reference.Name), ReturnsNothing(metadata, reference.Signature));
            case HandleKind.MethodSpecification:
                return Callee(metadata, metadata.GetMethodSpecification((MethodSpecificationHandle)handle).Method);
            default:
                return ("", false);
        }
    }

    private static bool ReturnsNothing(MetadataReader metadata, BlobHandle signature)
    {
        var blob = metadata.GetBlobReader(signature);
        var header = blob.ReadSignatureHeader();
        if (header.Kind != SignatureKind.Method)
            return false;
        if (header.IsGeneric)
            blob.ReadCompressedInteger();
        blob.ReadCompressedInteger();
        return blob.ReadSignatureTypeCode() == SignatureTypeCode.Void;
    }
}
