using Quendrel.Engine.Animation;
using Quendrel.Engine.Animation.Solvers;
using Quendrel.Engine.Rendering;
using Quendrel.Framework.Common.Actors;
using Quendrel.Framework.Game.Actors;
using TovrelGame.Content.Clips;

namespace TovrelGame.Content.Characters.Rig;

/// <summary>All of a character but its looks: bones, proportions and what moves them besides the clips.</summary>
public sealed record CharacterRig(Skeleton Skeleton, Physique Physique)
{
    private const float ShadowRadius = 0.5f;

    public Bearing? Bearing { get; init; }

    /// <summary>Whether it turns its trunk to bring a gun onto a target.</summary>
    public bool Aims { get; init; }

    /// <param name="character">A template's fresh root.</param>
    /// <param name="skin">Modelled around <see cref="Physique.RestPosition"/>, with <see cref="BodyBone"/>s as bone numbers.</param>
    public void Build(SceneObject character, Mesh skin)
    {
        var bones = Skeleton.Build(character, Physique);
        var body = character.Add(new SkinnedMeshRenderer { Mesh = skin, Bones = bones, Material = Material.Character });
        body.BindRestPose();
        character.Add(new BlobShadow { Radius = ShadowRadius });
        character.Transform.LocalScale = new Vector3(Physique.Scale);

        if (Bearing is not null)
            character.Add(new BearingAdjuster(Bearing));
        AddSolvers(character);
        character.Require<HitReaction>().Struck += character.Add(new HitFlash(body) { Enabled = false }).Light;

        var socket = bones[(int)BodyBone.RightForearm].SceneObject.CreateChild(Skeleton.SocketName);
        character.Add(new HandSocket(bones[(int)BodyBone.RightHand], socket.Transform));
    }

    private void AddSolvers(SceneObject character)
    {
        var hitReaction = character.Add(new HitReaction());
        if (!Aims)
        {
            character.Add(new AimIKFacade { HitReaction = hitReaction });
            return;
        }

        character.Add(new AimIKFacade
        {
            HitReaction = hitReaction,
            Aim = character.Add(new AimSolver { Layer = ActorAnimator.UpperBodyLayer }),
            Hands = character.Add(new HandSolver()),
            Look = character.Add(new LookSolver()),
            Recoil = character.Add(new Recoil()),
        });
    }
}
