using Turnout.Game.Core;
using Turnout.Platform.Audio;
using Turnout.Platform.Graphics;
using Turnout.Platform.UI;

namespace Turnout.Game.Gameplay;

public sealed partial class RZFire
{
    /// <summary>One burning point. It grows while it is left alone and shrinks under water; once out, it stays out.</summary>
    public sealed class Fire
    {
        private const float GrowthPerSecond = 10;
        private const float FirstVolume = 0.01f;
        private const float FullVolume = 0.5f;
        private const float OutNoticeSeconds = 1;
        private const float NumberSeconds = 0.25f;

        private static readonly Color Cooling = new(0, 0, 1);

        private float _waterPower;
        private FloatingText? _ht;
        private SoundSource? _fireAudio;
        private ParticleSettings[]? _settings;

        /// <summary>With <see cref="MaxHealth"/>, the range from which each burning draws its <see cref="FullHealth"/>.</summary>
        public required float MinHealth { get; init; }

        public required float MaxHealth { get; init; }

        /// <summary>What the water must hit. The sound source on its object is the fire's.</summary>
        public required WaterParticles FireCollider { get; init; }

        /// <summary>Flames, smoke and the like. The first one anchors the floating numbers.</summary>
        public required ParticleEmitter[] Particles { get; init; }

        public float Health { get; private set; }

        public float FullHealth { get; private set; }

        internal void Initialize(FireObjectData fod, RandomSource random)
        {
            FullHealth = random.Range(MinHealth, MaxHealth);
            Health = fod.Burned ? 0 : FullHealth / 2;
            _settings ??= Array.ConvertAll(Particles, each =>
                new ParticleSettings(each.StartSpeed, each.StartSize, each.StartLifetime));
            ScaleParticles(fod.Burned ? 0 : 1);

            // The level is shown next, and its sounds start with it.
            _fireAudio ??= FireCollider.Owner.Require<SoundSource>();
            (_fireAudio.Volume, _fireAudio.AutoPlay) = (FirstVolume, true);
        }

        internal void Engage(float waterPower, FloatingText numbers) => (_waterPower, _ht) = (waterPower, numbers);

        internal void Update(float seconds)
        {
            float before = Health;
            if (Health > 0 && Health < FullHealth)
                Health += GrowthPerSecond * seconds;
            if (Health > 0)
                Health -= _waterPower * FireCollider.HitCount * seconds;

            if (Health < 0)
            {
                Health = 0;
                Numbers?.Add("Extinguished!", KVTools.darkgreen, OutNoticeSeconds);
                return;
            }

            Health = Math.Min(Health, FullHealth);
            Numbers?.Add(Health - before, Health < before ? Cooling : Color.Red, NumberSeconds);

            float share = Maths.Clamp01(Health / FullHealth);
            ScaleParticles(share);
            _fireAudio!.Volume = share * FullVolume;
        }

        internal void Disengage() => _ht = null;

        private FloatingText? Numbers => _ht is { IsLive: true } ? _ht : null;

        private void ScaleParticles(float share)
        {
            for (int i = 0; i < Particles.Length; i++)
            {
                var (speed, size, life) = _settings![i];
                Particles[i].StartSpeed = share * speed;
                Particles[i].StartSize = share * size;
                Particles[i].StartLifetime = Maths.Lerp(share * life, 1, 0.5f);
            }
        }
    }

    /// <summary>An emitter's start values as they were built, which stand for full health.</summary>
    private readonly record struct ParticleSettings(float Speed, float Size, float Life);
}
