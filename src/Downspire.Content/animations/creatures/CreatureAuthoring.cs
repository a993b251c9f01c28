using static Downspire.Content.CreatureRig;

namespace Downspire.Content;

/// <summary>What creatures' clips and state machines are made of. Clips are authored heading right.</summary>
internal static class CreatureAuthoring
{
    extension(AnimationClip clip)
    {
        /// <summary>Turns the body that far to the right, while the head keeps an eye on the viewer.</summary>
        public AnimationClip Heading(float degrees) => clip.TurnY(Stance, (0, -degrees)).TurnY(Head, (0, degrees * 0.3f));

        /// <summary>Tips a part back, or forward for a negative angle.</summary>
        public AnimationClip Tipped(string part, float degrees) => clip.TurnX(part, (0, degrees));

        /// <summary>Two steps, with a bounce to each.</summary>
        public AnimationClip Striding(float swing, float bounce) => clip
            .Wave(LegRight, Channel.TurnX, swing).Wave(LegLeft, Channel.TurnX, -swing)
            .Wave($"{HindRight}?", Channel.TurnX, -swing).Wave($"{HindLeft}?", Channel.TurnX, swing)
            .Drive(Body, Channel.MoveY, time => bounce * MathF.Abs(MathF.Sin(MathF.Tau * time / clip.Length)))
            .Wave(Body, Channel.TurnZ, 4).Wave(Head, Channel.TurnX, 4, cycles: 2).Wave(Tail, Channel.TurnZ, 18);

        /// <summary>Holds both arms, claws or wings raised, and beats them about that angle.</summary>
        public AnimationClip Beating(float raised, float amount = 0, float cycles = 1) => clip
            .TurnZ(ArmRight, (0, raised)).TurnZ(ArmLeft, (0, -raised))
            .Wave(ArmRight, Channel.TurnZ, amount, cycles).Wave(ArmLeft, Channel.TurnZ, -amount, cycles);

        public AnimationClip Breathing(float amount = 0.03f) => clip.Wave(Body, Channel.Stretch, amount);

        public AnimationClip EyesShut(float from = 0, float until = float.MaxValue) =>
            clip.Hide(Eyes, from, until).Show(Shut, from, until);

        /// <summary>The warning that all enemies share: a throbbing sign overhead, and a tremble.</summary>
        public AnimationClip Warning() => clip
            .Show(Alert).Wave(Alert, Channel.Scale, 0.16f, cycles: 2).Wave(Stance, Channel.MoveX, 0.015f, cycles: 6);
    }

    /// <summary>Adds the states "Name_Right" and "Name_Left".</summary>
    public static StateMachine BothWays(this StateMachine machine, AnimationClip clip, StateBehaviour? behaviour = null) =>
        machine.State($"{clip.Name}_Right", clip, behaviour).State($"{clip.Name}_Left", clip.Mirrored(clip.Name), behaviour);
}
