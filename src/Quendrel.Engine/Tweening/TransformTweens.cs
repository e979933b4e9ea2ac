namespace Quendrel.Engine.Tweening;

/// <summary>Tweens of an object's local pose. They end with the object.</summary>
public static class TransformTweens
{
    extension(Transform transform)
    {
        private Tweens Tweens => transform.SceneObject.World.Tweens;

        public Tween TweenScale(float end, float seconds) => transform.TweenScale(new Vector3(end), seconds);

        public Tween TweenScale(Vector3 end, float seconds) =>
            transform.Tweens.To(transform, () => transform.LocalScale, scale => transform.LocalScale = scale, end, seconds);

        /// <summary>Wobbles the scale, ever less, and leaves it as it was. At strength 1 it swells by a fifth at most.</summary>
        public Tween ShakeScale(float seconds, float strength = 1, float shakesPerSecond = 10) =>
            transform.Tweens.Custom(transform, seconds, () => transform.LocalScale, (start, t) =>
            {
                var phase = t * seconds * shakesPerSecond * MathF.PI;
                var wobble = new Vector3(MathF.Sin(phase), MathF.Sin(phase * 1.3f), MathF.Sin(phase));
                transform.LocalScale = start * (Vector3.One + wobble * (0.09f * strength * (1 - t)));
            }).Eased(Ease.Linear);
    }
}
