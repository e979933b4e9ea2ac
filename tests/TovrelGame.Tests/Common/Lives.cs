namespace TovrelGame.Tests.Common;

/// <summary>Compares what a reused object did, frame by frame, with what a newly made one did in the same game.</summary>
internal static class Lives
{
    public static void AssertAlike(List<string> madeLife, List<string> reusedLife)
    {
        Assert.Equal(madeLife.Count, reusedLife.Count);
        for (var i = 0; i < madeLife.Count; i++)
            Assert.True(madeLife[i] == reusedLife[i], $"Frame {i}:\n new {madeLife[i]}\n reused {reusedLife[i]}");
    }
}
