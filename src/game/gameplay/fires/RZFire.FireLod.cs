using Turnout.Platform.Graphics;

namespace Turnout.Game.Gameplay;

public sealed partial class RZFire
{
    /// <summary>One stage of a site's fire: how it looks, where it burns, and from where it is fought.</summary>
    public sealed class FireLod
    {
        public required SceneObject LodObject { get; init; }

        public required Camera FireCam { get; init; }

        /// <summary>Where the hose stands, and where it points at rest.</summary>
        public required Transform HoseLocation { get; init; }

        public required Fire[] Fires { get; init; }

        public float Health => Sum(static fire => fire.Health);

        public float MaxHealth => Sum(static fire => fire.FullHealth);

        private float Sum(Func<Fire, float> part)
        {
            float sum = 0;
            foreach (var fire in Fires)
                sum += part(fire);
            return sum;
        }
    }
}
