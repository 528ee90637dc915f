namespace Vantorel.Content;

/// <summary>
/// The words that heroes are posed in. Angles are degrees: a positive pitch tips forwards, a positive turn goes to the hero's right,
/// a positive roll tips to its left. For the left hand and foot, x, turn and roll are mirrored, so that x is always outwards.
/// </summary>
public static class Posing
{
    extension(Pose pose)
    {
        /// <summary>Moves the whole hero, feet included: lunges and jumps.</summary>
        public Pose Travel(float x, float y, float z) => pose.Move(Bones.Root, x, y, z);

        /// <summary>Turns the whole hero about its feet: spins and falls.</summary>
        public Pose Topple(float pitch, float turn = 0, float roll = 0) => pose.Turn(Bones.Root, pitch, turn, roll);

        /// <summary>Squashes (below 1) or stretches the whole hero, keeping its bulk.</summary>
        public Pose Squash(float height) => pose.Scale(Bones.Root, 1 / MathF.Sqrt(height), height, 1 / MathF.Sqrt(height));

        /// <summary>Lowers the hips and shifts them forwards while the feet stay.</summary>
        public Pose Crouch(float depth, float forwards = 0) => pose.Move(Bones.Hips, 0, -depth, forwards);

        /// <summary>Bends the upper body, which carries the hands with it.</summary>
        public Pose Lean(float pitch, float turn = 0, float roll = 0) =>
            pose.Turn(Bones.Hips, pitch * 0.3f, turn * 0.4f, roll * 0.3f).Turn(Bones.Spine, pitch * 0.7f, turn * 0.6f, roll * 0.7f);

        public Pose Look(float pitch, float turn = 0, float roll = 0) => pose.Turn(Bones.Neck, pitch, turn, roll);

        /// <summary>From the shoulder, with a reach of 0.52. At a pitch of 0 the fist holds things upright, at 90 forwards.</summary>
        public Pose RightHand(float x, float y, float z, float pitch = 0, float turn = 0, float roll = 0) =>
            pose.Move(Bones.HandR, x, y + HeroRig.ArmLength, z).Turn(Bones.HandR, pitch, turn, roll);

        /// <summary>The mirror image of <c>RightHand</c>.</summary>
        public Pose LeftHand(float x, float y, float z, float pitch = 0, float turn = 0, float roll = 0) =>
            pose.Move(Bones.HandL, -x, y + HeroRig.ArmLength, z).Turn(Bones.HandL, pitch, -turn, -roll);

        public Pose Hands(float x, float y, float z, float pitch = 0, float turn = 0, float roll = 0) =>
            pose.RightHand(x, y, z, pitch, turn, roll).LeftHand(x, y, z, pitch, turn, roll);

        /// <summary>Moves the foot from under its hip.</summary>
        public Pose RightFoot(float x, float y, float z, float pitch = 0, float turn = 0) =>
            pose.Move(Bones.FootR, x, y, z).Turn(Bones.FootR, pitch, turn, 0);

        public Pose LeftFoot(float x, float y, float z, float pitch = 0, float turn = 0) =>
            pose.Move(Bones.FootL, -x, y, z).Turn(Bones.FootL, pitch, -turn, 0);

        public Pose Feet(float x, float y, float z, float pitch = 0, float turn = 0) =>
            pose.RightFoot(x, y, z, pitch, turn).LeftFoot(x, y, z, pitch, turn);

        /// <summary>Blows the cape and the tail backwards and up.</summary>
        public Pose Billow(float degrees) =>
            pose.Turn(Bones.Cape, degrees * 0.7f, 0, 0).Turn(Bones.CapeEnd, degrees * 0.5f, 0, 0).Turn(Bones.Tail, degrees * 0.4f, 0, 0);

        public Pose EyesShut() => pose.Snap(Bones.Eyes, 0, 0, -Face.Hidden).Snap(Bones.Lids, 0, 0, Face.Hidden);

        public Pose Shout() => pose.Snap(Bones.Lips, 0, 0, -Face.Hidden).Snap(Bones.Mouth, 0, 0, Face.Hidden);
    }
}
