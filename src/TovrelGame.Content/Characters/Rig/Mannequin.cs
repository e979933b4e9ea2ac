/*
 * Builds one mesh of boxes, each bound to a single bone and placed from the physique's rest
 * position, so that it fits a skeleton built with the same Physique. Arm boxes follow the
 * physique's lengths, while the legs have fixed sizes because leg lengths don't vary. Scale is
 * left out, since the rig applies it to the character's root.
 */
using Quendrel.Engine.Animation;
using Quendrel.Engine.Rendering;

namespace TovrelGame.Content.Characters.Rig;

/// <summary>A plain jointed figure that shows a physique's volumes.</summary>
public static class Mannequin
{
    public static Mesh Of(Physique physique, Color color)
    {
        var figure = new MeshBuilder();
        var dark = new Color(0.2f, 0.22f, 0.3f);
        var (upperArm, forearm) = (physique.UpperArmLength, physique.ForearmLength);
        Part(BodyBone.Hips, new(0, -0.02f, 0), new(0.42f, 0.2f, 0.28f), dark);
        Part(BodyBone.Spine, new(0, 0.1f, 0), new(0.4f, 0.24f, 0.28f), color);
        Part(BodyBone.UpperChest, new(0, 0.05f, 0), new(physique.ShoulderOut * 1.65f, 0.34f, 0.34f), color);
        Part(BodyBone.Head, new(0, 0.22f, 0), new(0.36f, 0.3f, 0.35f), color);
        Part(BodyBone.Head, new(0, 0.22f, 0.17f), new(0.26f, 0.06f, 0.04f), dark);
        Part(BodyBone.Jaw, new(0, -0.05f, 0.08f), new(0.27f, 0.08f, 0.28f), color);
        // Adding 1 and 2 steps down a limb, to forearm and hand or to shin and foot, so the loop
        // relies on the order of BodyBone.
        foreach (var (arm, leg) in new[] { (BodyBone.LeftUpperArm, BodyBone.LeftThigh), (BodyBone.RightUpperArm, BodyBone.RightThigh) })
        {
            // With an upper arm of 0.3 the box runs from 0.07 above the shoulder joint to 0.01
            // below the elbow, which keeps both joints covered.
            Part(arm, new(0, -upperArm / 2 + 0.03f, 0), new(0.15f, upperArm + 0.08f, 0.16f), color);
            Part(arm + 1, new(0, -forearm / 2, 0), new(0.12f, forearm, 0.13f), color);
            Part(arm + 2, new(0, -0.07f, 0), new(0.14f, 0.16f, 0.15f), dark);
            Part(leg, new(0, -0.16f, 0), new(0.19f, 0.38f, 0.22f), dark);
            Part(leg + 1, new(0, -0.15f, 0), new(0.16f, 0.33f, 0.18f), dark);
            Part(leg + 2, new(0, -0.025f, 0.05f), new(0.18f, 0.13f, 0.28f), color);
        }

        return figure.Build();

        void Part(BodyBone bone, Vector3 offset, Vector3 size, Color paint)
        {
            // Has to be set before Box, so that the new box belongs to this bone and moves with
            // it.
            figure.Bone = (int)bone;
            figure.Box(physique.RestPosition(bone) + offset, size, paint);
        }
    }
}
