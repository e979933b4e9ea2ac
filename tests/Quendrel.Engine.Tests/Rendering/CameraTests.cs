/*
 * Checks how a camera maps world points to pixels and back, and which camera the world takes as
 * its main one. The projection tests work with points whose pixels are known or can be traced back
 * through a ray.
 */
using Quendrel.Engine.Rendering;

namespace Quendrel.Engine.Tests.Rendering;

public sealed class CameraTests : IDisposable
{
    private readonly TestWorld _test = new();

    public void Dispose() => _test.Dispose();

    [Fact]
    public void Looking_along_z_has_x_to_the_right_and_y_up_and_the_field_of_view_is_vertical()
    {
        var camera = _test.Create().Add<Camera>(added => added.FieldOfView = 90);

        // The screen is 1280 by 720. At depth 10 a vertical view of 90 degrees reaches 10 up, so a
        // unit is 360 / 10 = 36 pixels: x = 5 lands 180 right of the middle and y = 10 at the top,
        // 720.
        Assert.True(Vector3.Distance(new Vector3(640 + 180, 720, 10), camera.WorldToScreen(new Vector3(5, 10, 10))) < 0.01f);
        Assert.True(camera.WorldToScreen(new Vector3(0, 0, -1)).Z < 0);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_ray_through_a_pixel_meets_the_point_that_shows_there(bool orthographic)
    {
        var camera = _test.Create(position: new Vector3(3, 25, -20)).Add<Camera>(added => added.Orthographic = orthographic);
        camera.Transform.EulerAngles = new Vector3(50, 10, 5);
        var point = new Vector3(8, 0, 2);

        var pixel = camera.WorldToScreen(point);
        var hit = camera.ScreenPointToRay(pixel.AsVector2()).HitPlane(Vector3.Zero, Vector3.UnitY);

        Assert.True(Vector3.Distance(point, Assert.NotNull(hit)) < 0.001f);
    }

    [Fact]
    public void The_main_camera_is_the_enabled_one_with_the_tag()
    {
        _test.Create().Add<Camera>();
        var (first, second) = (_test.Create().Add<Camera>(), _test.Create().Add<Camera>());
        first.SceneObject.Tag = second.SceneObject.Tag = Camera.MainTag;

        first.Enabled = false;
        Assert.Same(second, _test.World.Graphics.MainCamera);

        second.SceneObject.Destroy();
        _test.Step();
        // The first camera has the tag but is off, and the untagged one is on, so neither
        // qualifies.
        Assert.Null(_test.World.Graphics.MainCamera);
    }
}
