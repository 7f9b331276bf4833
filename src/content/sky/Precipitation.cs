/*
 * Builds the two particle falls through one helper, which hangs each of them, inactive, under the
 * object given, so that SkyScenery can hand both to its effect manager.
 */
using Turnout.Platform.Graphics;

namespace Turnout.Content.Sky;

/// <summary>Rain and snow: a box of particles around the camera, switched off until the climate wants it.</summary>
public static class Precipitation
{
    /// <summary>
    /// The capacity has to hold the rate times the lifetime: 1500 a second for 1.1 seconds is about
    /// 1650 drops, under 1800.
    /// </summary>
    public static SceneObject Rain(SceneObject aroundCamera) => Falling(aroundCamera, "Rain", new ParticleEmitter
    {
        Look = ParticleLook.Rain,
        Capacity = 1800,
        Rate = 1500,
        StartLifetime = 1.1f,
        StartSpeed = 13,
        StartSize = 0.028f,
        StartColor = new(1, 1, 1, 0.55f),
        Stretch = 0.06f,
        Spread = 2,
        Wind = new(2.5f, -13, 1),
        Drag = 8,
        Box = new(30, 30, 13),
        WrapsAround = true,
        StartsFull = true,
    });

    public static SceneObject Snow(SceneObject aroundCamera) => Falling(aroundCamera, "Snow", new ParticleEmitter
    {
        Look = ParticleLook.Snow,
        Capacity = 2200,
        Rate = 420,
        StartLifetime = 5,
        StartSpeed = 1.5f,
        StartSize = 0.09f,
        StartColor = new(1.3f, 1.3f, 1.3f),
        Variation = 0.4f,
        Spread = 25,
        Flutter = 0.9f,
        Box = new(32, 32, 13),
        WrapsAround = true,
        StartsFull = true,
    });

    private static SceneObject Falling(SceneObject parent, string name, ParticleEmitter emitter)
    {
        // A quarter turn about x stands the emitter's z axis upright, so the 13 in each box is its
        // height and the two numbers before it are its reach over the ground.
        var weather = parent.AddChild(name, localPosition: new(0, 1, 0), localAngles: new(90, 0, 0));
        weather.Active = false;
        weather.Add(emitter);
        return weather;
    }
}
