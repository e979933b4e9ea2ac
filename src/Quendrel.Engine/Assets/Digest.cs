using System.Buffers;
using System.Globalization;
using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;
using Quendrel.Engine.Rendering;

namespace Quendrel.Engine.Assets;

/// <summary>
/// A short digest of what an object is made of: names, poses, components and their settings, meshes, materials and
/// pictures. What is made from it, such as an icon, is made again when it changes, and only then.
/// </summary>
public static class Digest
{
    // Enough of a settings record to tell it apart, without following it into the whole world.
    private const int DeepestRecord = 3;

    // Half of the full digest: enough that no two of a game's assets share one.
    private const int Length = 16;

    // Characters of an object's text hashed at once.
    private const int HashedPiece = 4096;

    // Memos of assets, which never change once made, so that worlds and threads may share them.
    private static readonly ConditionalWeakTable<object, string> OfContent = [];
    private static readonly ConditionalWeakTable<Type, PropertyInfo[]> Settings = [];
    private static readonly Lazy<string> Program = new(OfProgramFiles);

    // A first start digests thousands of meshes, and making a hash costs more than a small mesh's hashing. An object's hash
    // is apart from its meshes', which are hashed while it is.
    [ThreadStatic]
    private static IncrementalHash? ObjectHash;

    [ThreadStatic]
    private static IncrementalHash? MeshHash;

    /// <summary>A digest of the program: the assemblies and libraries beside it, and the runtime that runs them.</summary>
    public static string OfProgram => Program.Value;

    /// <summary>A digest of what a template builds, made without waking anything, with the instance built to read it.</summary>
    public static BuiltAhead Ahead(World world, Template template)
    {
        var built = template.BuildAhead(world);
        _ = built.Digest;
        return built;
    }

    /// <summary>An instance built as for <see cref="Ahead"/>, whose digest is read when asked for or by <see cref="ReadSideBySide"/>.</summary>
    public static BuiltAhead Unread(World world, Template template) => template.BuildAhead(world);

    /// <summary>
    /// Reads the digests of instances built ahead on several threads at once, each as it would be read alone. Reading takes
    /// more than building, and a first start reads a hundred templates. Nothing else may touch them meanwhile.
    /// </summary>
    public static void ReadSideBySide(IReadOnlyList<BuiltAhead> built) => Parallel.ForEach(built, each => each.ReadAside());

    /// <summary>A digest of an object with everything below it.</summary>
    public static string Of(SceneObject root)
    {
        // A place's text runs to megabytes, which grown, copied and encoded whole kept the collector busy at a first start: it is
        // hashed a piece at a time instead, to the same digest.
        var text = new StringBuilder(2 * HashedPiece);
        var encoder = Encoding.UTF8.GetEncoder();
        return Hashed(ref ObjectHash, hash =>
        {
            root.Transform.ForEachInBranch(member =>
            {
                var pose = member.Transform;
                text.Append(CultureInfo.InvariantCulture,
                    $"[{member.Name}|{member.IsActiveSelf}|{member.Layer}|{pose.LocalPosition}|{pose.LocalRotation}|{pose.LocalScale}]");
                foreach (var component in member.Components)
                    Write(text.Append('{').Append(component.GetType().FullName).Append(':'), component, DeepestRecord).Append('}');
                if (text.Length >= HashedPiece)
                    HashAway(hash, encoder, text, isLast: false);
            });
            HashAway(hash, encoder, text, isLast: true);
        });
    }

    /// <summary>A digest of a text, such as the settings of what is made.</summary>
    public static string Of(string text) => Of(Encoding.UTF8.GetBytes(text));

    /// <summary>The values of a record or a value, as a digest reads them, and as they'd be shown.</summary>
    public static string TextOf(object? settings) => WriteValue(new StringBuilder(), settings, DeepestRecord).ToString();

    // An assembly is known by the identity that its compiler gives each build of it; a native library only by its size.
    private static string OfProgramFiles()
    {
        var text = new StringBuilder(RuntimeInformation.FrameworkDescription);
        foreach (var path in Directory.EnumerateFiles(AppContext.BaseDirectory).Order(StringComparer.Ordinal))
        {
            text.Append('|').Append(Path.GetFileName(path)).Append(':');
            try
            {
                using var file = File.OpenRead(path);
                text.Append(IdentityOf(file));
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                text.Append('?');
            }
        }

        return Of(text.ToString());
    }

    private static string IdentityOf(FileStream file)
    {
        try
        {
            using var image = new PEReader(file, PEStreamOptions.LeaveOpen);
            if (image.HasMetadata)
            {
                var metadata = image.GetMetadataReader();
                return metadata.GetGuid(metadata.GetModuleDefinition().Mvid).ToString("N");
            }
        }
        catch (BadImageFormatException)
        {
        }

        return file.Length.ToString(CultureInfo.InvariantCulture);
    }

    // The encoder keeps a character pair that a piece splits until the next piece.
    private static void HashAway(IncrementalHash hash, Encoder encoder, StringBuilder text, bool isLast)
    {
        foreach (var piece in text.GetChunks())
        {
            var bytes = ArrayPool<byte>.Shared.Rent(Encoding.UTF8.GetMaxByteCount(piece.Length));
            var count = encoder.GetBytes(piece.Span, bytes, flush: false);
            hash.AppendData(bytes, 0, count);
            ArrayPool<byte>.Shared.Return(bytes);
        }

        if (isLast)
        {
            Span<byte> rest = stackalloc byte[Encoding.UTF8.GetMaxByteCount(1)];
            hash.AppendData(rest[..encoder.GetBytes([], rest, flush: true)]);
        }

        text.Clear();
    }

    private static string Of(ReadOnlySpan<byte> bytes) => Convert.ToHexStringLower(SHA256.HashData(bytes)[..Length]);

    private static StringBuilder Write(StringBuilder text, object owner, int depth)
    {
        foreach (var setting in Settings.GetValue(owner.GetType(), SettingsOf))
        {
            object? value;
            try
            {
                value = setting.GetValue(owner);
            }
            catch (TargetInvocationException)
            {
                continue;
            }

            WriteValue(text.Append(setting.Name).Append('='), value, depth).Append(';');
        }

        return text;
    }

    private static StringBuilder WriteValue(StringBuilder text, object? value, int depth) => value switch
    {
        null => text.Append('-'),
        string words => text.Append(words),
        IFormattable number => text.Append(number.ToString(null, CultureInfo.InvariantCulture)),
        bool or char => text.Append(value),
        Mesh mesh => text.Append(OfContent.GetValue(mesh, _ => OfMesh(mesh))),
        Texture picture => text.Append(OfContent.GetValue(picture, _ => Of(picture.Pixels))).Append(picture.Width),
        _ when depth > 0 && IsSettings(value.GetType()) => Write(text.Append('('), value, depth - 1).Append(')'),
        _ => text,
    };

    // The vertices and then the indices, read where they lie: a place's meshes come to megabytes.
    private static string OfMesh(Mesh mesh) => Hashed(ref MeshHash, hash =>
    {
        hash.AppendData(MemoryMarshal.AsBytes(mesh.Vertices));
        hash.AppendData(MemoryMarshal.AsBytes(mesh.Indices));
    });

    // Taken while it is fed, so that a hash left half fed by a failure is never used again.
    private static string Hashed(ref IncrementalHash? kept, Action<IncrementalHash> feed)
    {
        var hash = kept ?? IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        kept = null;
        feed(hash);
        var digest = Convert.ToHexStringLower(hash.GetHashAndReset()[..Length]);
        kept = hash;
        return digest;
    }

    // Records and plain value types hold settings; other classes are services, scene objects and the like.
    private static bool IsSettings(Type type) =>
        type.IsValueType || type.GetProperty("EqualityContract", BindingFlags.Instance | BindingFlags.NonPublic) is not null;

    private static PropertyInfo[] SettingsOf(Type type) => [.. type
        .GetProperties(BindingFlags.Instance | BindingFlags.Public)
        .Where(property => property.CanRead && property.GetIndexParameters().Length == 0
            && property.DeclaringType != typeof(Component) && property.DeclaringType != typeof(object)
            && IsWorthReading(property.PropertyType))
        .OrderBy(property => property.Name, StringComparer.Ordinal)];

    private static bool IsWorthReading(Type type) =>
        type.IsPrimitive || type.IsEnum || type == typeof(string) || type == typeof(decimal) || type == typeof(Mesh)
        || type == typeof(Texture) || IsSettings(Nullable.GetUnderlyingType(type) ?? type) && !typeof(Delegate).IsAssignableFrom(type);
}
