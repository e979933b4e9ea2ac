using Quendrel.Engine.Rendering;

namespace TovrelGame.Playtest.Monkeying;

/// <summary>
/// What happens to the machine while the monkey plays: the window changes size, the disk fills up and is emptied, the folder
/// turns read-only and back.
/// </summary>
internal sealed class Mishaps(HeadlessDisplay display, FillableDisk disk, RandomSource random, Diary diary)
{
    private static readonly (int Width, int Height)[] Sizes =
        [(1280, 720), (1280, 720), (1920, 1080), (3840, 2160), (3440, 1440), (1024, 768), (720, 1280), (240, 240), (2000, 240)];

    public void Happen()
    {
        display.IsWatched = random.Chance(0.2f);
        if (random.Chance(0.1f))
        {
            (display.Width, display.Height) = random.Chance(0.7f) ? random.Pick(Sizes) : (random.Range(240, 2600), random.Range(240, 1600));
            diary.Note($"  the window is {display.Width}x{display.Height}");
        }

        if (random.Chance(disk.IsFull ? 0.15f : 0.01f))
        {
            disk.IsFull = !disk.IsFull;
            diary.Note(disk.IsFull ? "  the disk is full" : "  the disk has room");
        }

        if (random.Chance(disk.IsReadOnly ? 0.15f : 0.005f))
        {
            disk.IsReadOnly = !disk.IsReadOnly;
            diary.Note(disk.IsReadOnly ? "  the folder is read-only" : "  the folder can be written");
        }
    }
}
