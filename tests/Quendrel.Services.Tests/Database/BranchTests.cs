/*
 * Compares Branch with simpler ways of reaching the same content. The first test replays random
 * writes on a branch and on an immutable dictionary, and the second builds one branch in a single
 * call and another child by child.
 */
using System.Collections.Immutable;
using CsCheck;
using Quendrel.Services.Database.Hosting;

namespace Quendrel.Services.Tests.Database;

/// <summary>The tree's branches hold what a plain immutable map would, in either form, and every earlier state stays as it was.</summary>
public sealed class BranchTests
{
    // Few keys, so that writes meet children that are there, and enough of them to cross between the two forms both ways.
    private static readonly Gen<(string Key, long? Value)> Write =
        Gen.Select(Gen.Int[0, 40], Gen.Long[0, 3], Gen.Int[0, 3], (key, value, removes) => ($"k{key}", removes == 0 ? null : (long?)value));

    [Fact]
    public void A_branch_holds_what_a_map_given_the_same_writes_holds() => Write.Array[1, 200].Sample(writes =>
    {
        var (branch, map) = (Branch.Empty, ImmutableDictionary<string, object?>.Empty);
        List<(Branch Branch, ImmutableDictionary<string, object?> Map)> states = [];
        foreach (var (key, value) in writes)
        {
            var next = branch.With(key, value);
            map = value is null ? map.Remove(key) : map.SetItem(key, value);
            // With must return the same instance exactly when the write changes nothing. Writing 2
            // to k5 twice gives the same branch the second time, and so does removing a key that
            // is absent, since both sides are then null.
            Assert.Equal(ReferenceEquals(next, branch), Equals(branch.GetValueOrDefault(key), value));
            states.Add((branch = next, map));
        }

        // The states are compared only after the last write, so a write that altered an earlier
        // branch would show here.
        foreach (var (state, expected) in states)
        {
            Assert.Equal(expected.Count, state.Count);
            Assert.Equal(expected.OrderBy(child => child.Key, StringComparer.Ordinal), state.OrderBy(child => child.Key, StringComparer.Ordinal));
            Assert.All(Enumerable.Range(0, 41).Select(key => $"k{key}"), key =>
                Assert.Equal(expected.GetValueOrDefault(key), state.TryGetValue(key, out var value) ? value : null));
        }
    });

    [Theory]
    [InlineData(3)]
    [InlineData(16)]
    [InlineData(17)]
    [InlineData(500)]
    public void A_branch_made_at_once_is_the_one_made_child_by_child(int count)
    {
        // Keys run downwards, so Of is given unsorted children: a count of 3 makes 0003, 0002,
        // 0001.
        var children = Enumerable.Range(0, count).Select(i => KeyValuePair.Create($"{count - i:D4}", (object?)$"v{i}")).ToList();
        var byChild = children.Aggregate(Branch.Empty, (branch, child) => branch.With(child.Key, child.Value));
        // A child with a null value must be left out, as With removes a key given null.
        var atOnce = Branch.Of(children.Append(KeyValuePair.Create("gone", (object?)null)));

        Assert.Equal(byChild.OrderBy(child => child.Key), atOnce.OrderBy(child => child.Key));
        Assert.Equal(count, atOnce.Keys.Count());
        Assert.False(atOnce.ContainsKey("gone"));
        Assert.Empty(children.Aggregate(atOnce, (branch, child) => branch.With(child.Key, null)));
    }
}
