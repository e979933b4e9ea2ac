using System.Text.Json;
using Quendrel.Services.Database.Protocol;
using static Quendrel.Services.Tests.Database.Nodes;

namespace Quendrel.Services.Tests.Database;

/// <summary>A listener that is behind is sent the changes it missed as one object, made of each change's own JSON.</summary>
public sealed class JoinedChangesTests
{
    private static readonly JsonSerializerOptions Sent = new() { Converters = { new ChildrenConverter() } };

    [Fact]
    public void Changes_joined_are_sent_as_one_object_with_the_later_of_a_repeated_child_last()
    {
        var wide = Part(("player-1", Map(("Name", new string('n', 500)))));
        Assert.Equal(
            $$"""{"player-2":1,"player-1":{"Name":"{{new string('n', 500)}}"},"player-2":null}""",
            Json(new JoinedChanges([Part(("player-2", 1L)), Part(), wide, Part(("player-2", null))])));

        // A short join right after a long one, which would show what was left over from it.
        Assert.Equal("""{"player-3":true,"player-4":2}""", Json(new JoinedChanges([Part(("player-3", true)), Part(("player-4", 2L))])));
        Assert.Equal("{}", Json(new JoinedChanges([Part(), Part()])));
    }

    private static SharedChildren Part(params (string Key, object? Value)[] children) =>
        new(children.Select(child => KeyValuePair.Create(child.Key, child.Value)));

    private static string Json(JoinedChanges joined) => JsonSerializer.Serialize<IReadOnlyDictionary<string, object?>>(joined, Sent);
}
