namespace TovrelGame.Playtest.Touring;

/// <summary>A part of the tour. Every class that implements this is found and visited.</summary>
internal interface IStop
{
    string Name { get; }

    void Visit(Tour tour);
}
