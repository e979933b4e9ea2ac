using Quendrel.Framework.Common.Levels;
using Quendrel.Framework.MapBuilder.Grids;
using Quendrel.Framework.Repository.Format;

namespace Quendrel.Framework.MapBuilder;

/// <summary>A level's record as the editor makes, copies and reads it.</summary>
internal static class EditedLevels
{
    private const int FreshSize = 29;

    /// <summary>Where a new level's environment is stored until one is chosen.</summary>
    private static readonly Vector3 Unplaced = new(0, -0.2f, 0);

    public static Level Fresh()
    {
        var names = new string?[FreshSize, FreshSize];
        var environment = new Enviroment("", Unplaced, isProcedural: false, proceduralSeed: 0);
        return new Level(names, names, names, names, environment, new string?[1, 1], camera: "", playerController: "");
    }

    extension(ILevel level)
    {
        /// <summary>The sky box that the level is played under.</summary>
        public string? SkyBoxName
        {
            get => level.SkyBox?.Cast<string?>().LastOrDefault();
            set => level.SkyBox = new[,] { { value } };
        }

        /// <summary>A first choice is put where the editor shows it. Left below the grid, it would have everyone hover above it.</summary>
        public void ChooseEnvironment(string name)
        {
            var environment = level.Enviroment ??= new Enviroment(name, default, isProcedural: false, proceduralSeed: 0);
            if (name.Length > 0 && string.IsNullOrEmpty(environment.EnvironmentPrefabName) && environment.EnviromentPosition == Unplaced)
                environment.EnviromentPosition = Vector3.Zero;
            environment.EnvironmentPrefabName = name;
        }

        public ILevel Copy() => LevelFile.Parse(LevelFile.ToJson(level)) ?? throw new InvalidOperationException("The level has no text.");

        /// <summary>The floor comes first, because actors stand on it.</summary>
        public (GridObjectCategory Category, string?[,]? Names)[] Grids() =>
        [
            (GridObjectCategory.Terrain, level.Map), (GridObjectCategory.GameObject, level.GameObjects),
            (GridObjectCategory.UnitActor, level.Enemies), (GridObjectCategory.Objective, level.Objectives),
        ];
    }
}
