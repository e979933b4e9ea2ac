using Quendrel.Engine.Assets;
using Quendrel.Engine.Rendering;
using Quendrel.Framework.MapBuilder.Grids;
using TovrelGame.Content.Environments.Building;
using TovrelGame.Content.Environments.Menu;
using TovrelGame.Content.Environments.Places;

namespace TovrelGame.Content.Environments;

/// <summary>The places and the skies that level files name.</summary>
public static class EnvironmentAssets
{
    public static void Register(AssetCatalogue catalogue)
    {
        AddPlace("BaseCamp.enviroment", BaseCamp.LayOut, Skies.Dawn);
        AddPlace("LoadingYard.enviroment", LoadingYard.LayOut, Skies.Day);
        AddPlace("TowerLobby.enviroment", TowerLobby.LayOut, Skies.Interior);
        AddPlace("OpenPlan.enviroment", OpenPlan.LayOut, Skies.Day);
        AddPlace("ProceduralCity.enviroment", CityStreets.LayOut, Skies.Overcast, CityLots.AddTo);
        AddPlace("ServerHall.enviroment", ServerHall.LayOut, Skies.Night);
        AddPlace("Penthouse.enviroment", Penthouse.LayOut, Skies.Sunset);
        AddPlace("Helipad.enviroment", Helipad.LayOut, Skies.Dusk);
        AddPlace("Docks.enviroment", Docks.LayOut, Skies.Twilight);
        catalogue.AddTemplate("UI.enviroment", MenuRoof.Build);

        AddSky("Dawn.skyBox", Skies.Dawn);
        AddSky("Day.skyBox", Skies.Day);
        AddSky("Overcast.skyBox", Skies.Overcast);
        AddSky("Interior.skyBox", Skies.Interior);
        AddSky("Sunset.skyBox", Skies.Sunset);
        AddSky("Dusk.skyBox", Skies.Dusk);
        AddSky("Twilight.skyBox", Skies.Twilight);
        AddSky("Night.skyBox", Skies.Night);

        // A place's own sky gives way to any sky box; it is there for the place's icon.
        void AddPlace(string name, Func<Site> layOut, Atmosphere atmosphere, Action<SceneObject>? finish = null) =>
            catalogue.AddTemplate(name, root =>
            {
                catalogue.Shared(name, () => new Place(layOut())).Build(root);
                root.Add<Sky>(sky => (sky.Atmosphere, sky.Priority) = (atmosphere, -1));
                finish?.Invoke(root);
            });

        void AddSky(string name, Atmosphere atmosphere) =>
            catalogue.AddTemplate(name, root => root.Add(new SkyBoxMaterialHolder(atmosphere)));
    }
}
