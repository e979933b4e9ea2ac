namespace Quendrel.Framework.Common;

public static class EnumerableExtensions
{
    /// <summary>Steps a routine to its end at once. What it yields is ignored: waits don't wait, nested routines don't run.</summary>
    public static void RunEnumerator(this IEnumerator routine)
    {
        while (routine.MoveNext())
        {
        }
    }
}
