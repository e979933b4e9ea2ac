namespace TovrelGame.Playtest.Gallery;

/// <summary>A contact sheet of some family of content. The gallery finds every class that implements this.</summary>
internal interface ISheet
{
    /// <summary>The name of its picture file, and what --only matches.</summary>
    string Name { get; }

    void Shoot(Studio studio);
}
