/*
 * Fills an asset catalogue with templates for the places, the menu's roof and the sky boxes. A
 * place's template builds its Place under the given root, adds a sky and then runs the place's
 * finishing step, if it has one. Templates and LayOutPlaces both go through PlaceOf, which asks
 * the catalogue for a Place shared under the asset's name, so meshes laid out ahead serve the
 * later builds.
 */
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
    /// <summary>
    /// LayOut is kept as a function, so filling this table lays nothing out.
    /// </summary>
    private static readonly (string Name, Func<Site> LayOut, Atmosphere Sky, Action<SceneObject>? Finish)[] Places =
    [
        ("BaseCamp.enviroment", BaseCamp.LayOut, Skies.Dawn, null),
        ("LoadingYard.enviroment", LoadingYard.LayOut, Skies.Day, null),
        ("TowerLobby.enviroment", TowerLobby.LayOut, Skies.Interior, null),
        ("OpenPlan.enviroment", OpenPlan.LayOut, Skies.Day, null),
        ("ProceduralCity.enviroment", CityStreets.LayOut, Skies.Overcast, CityLots.AddTo),
        ("ServerHall.enviroment", ServerHall.LayOut, Skies.Night, null),
        ("Penthouse.enviroment", Penthouse.LayOut, Skies.Sunset, null),
        ("Helipad.enviroment", Helipad.LayOut, Skies.Dusk, null),
        ("Docks.enviroment", Docks.LayOut, Skies.Twilight, null),
    ];

    public static void Register(AssetCatalogue catalogue)
    {
        foreach (var (name, layOut, atmosphere, finish) in Places)
        {
            // A place's own sky gives way to any sky box; it is there for the place's icon.
            catalogue.AddTemplate(name, root =>
            {
                PlaceOf(catalogue, name, layOut).Build(root);
                root.Add<Sky>(sky => (sky.Atmosphere, sky.Priority) = (atmosphere, -1));
                // Runs for each instance, after the place and its sky are on the root; what it
                // adds is not part of the shared Place.
                finish?.Invoke(root);
            });
        }

        catalogue.AddTemplate("UI.enviroment", MenuRoof.Build);

        AddSky("Dawn.skyBox", Skies.Dawn);
        AddSky("Day.skyBox", Skies.Day);
        AddSky("Overcast.skyBox", Skies.Overcast);
        AddSky("Interior.skyBox", Skies.Interior);
        AddSky("Sunset.skyBox", Skies.Sunset);
        AddSky("Dusk.skyBox", Skies.Dusk);
        AddSky("Twilight.skyBox", Skies.Twilight);
        AddSky("Night.skyBox", Skies.Night);

        void AddSky(string name, Atmosphere atmosphere) =>
            catalogue.AddTemplate(name, root => root.Add(new SkyBoxMaterialHolder(atmosphere)));
    }

    /// <summary>Makes the meshes of every place, as their first build would: each start reads them all for the places' icons.</summary>
    public static void LayOutPlaces(AssetCatalogue catalogue, CancellationToken stop)
    {
        // The token is read before each place, so a stop lets the current one finish, skips the
        // rest and throws nothing.
        foreach (var (name, layOut, _, _) in Places.TakeWhile(_ => !stop.IsCancellationRequested))
            PlaceOf(catalogue, name, layOut);
    }

    /// <summary>
    /// The layout runs inside the factory, not when a template is registered.
    /// </summary>
    private static Place PlaceOf(AssetCatalogue catalogue, string name, Func<Site> layOut) =>
        catalogue.Shared(name, () => new Place(layOut()));
}
