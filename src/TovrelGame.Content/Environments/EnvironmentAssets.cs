using Quendrel.Engine.Assets;
using Quendrel.Engine.Rendering;
using TovrelGame.Content.Environments.Building;

namespace TovrelGame.Content.Environments;

/// <summary>The places and the skies that level files name.</summary>
public static class EnvironmentAssets
{
    public static void Register(AssetCatalogue catalogue)
    {
        foreach (var name in new[] { "BaseCamp", "LoadingYard", "TowerLobby", "OpenPlan", "ProceduralCity", "ServerHall", "Penthouse", "Helipad", "Docks", "UI" })
            AddPlace(name + ".enviroment", OpenGround);

        AddSky("Dawn.skyBox", Skies.Dawn);
        AddSky("Day.skyBox", Skies.Day);
        AddSky("Overcast.skyBox", Skies.Overcast);
        AddSky("Interior.skyBox", Skies.Interior);
        AddSky("Sunset.skyBox", Skies.Sunset);
        AddSky("Dusk.skyBox", Skies.Dusk);
        AddSky("Twilight.skyBox", Skies.Twilight);
        AddSky("Night.skyBox", Skies.Night);

        void AddPlace(string name, Func<Site> layOut) =>
            catalogue.AddTemplate(name, root => catalogue.Shared(name, () => new Place(layOut())).Build(root));

        void AddSky(string name, Atmosphere atmosphere) => catalogue.AddTemplate(name, root => root.Add<Sky>(sky => sky.Atmosphere = atmosphere));
    }

    private static Site OpenGround()
    {
        var site = new Site((-18, -15, 18, 15));
        site.Pave(new Paving(0x3a4058), site.View);
        site.Pave(new Paving(0x606c8e) { Tile = (2, 2), Joint = 0.76f }, site.Arena);
        return site;
    }
}
