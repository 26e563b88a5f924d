namespace Brimola.Content.People;

/// <summary>The fringes and lengths from which the hair styles are put together.</summary>
internal static class HairCuts
{
    extension(Hairdresser hair)
    {
        /// <summary>Soft points, the longest between the eyes.</summary>
        public Hairdresser SoftFringe() => hair
            .Locks(new HairLock(0, 15, 1.385f, Sweep: 3, Lift: 0.004f))
            .Paired(new(22, 15, 1.408f, Sweep: 3), new(44, 15, 1.395f, Sweep: 4, Lift: 0.003f));

        /// <summary>Cut straight across above the eyes.</summary>
        public Hairdresser BluntFringe() => hair
            .Locks(new HairLock(0, 14, 1.408f, Tip: 0.7f, Lift: 0.003f))
            .Paired(new(22, 14, 1.408f, Tip: 0.7f), new(44, 14, 1.404f, Tip: 0.7f, Lift: 0.003f));

        /// <summary>Parted on one side and combed across the forehead.</summary>
        public Hairdresser SweptFringe() => hair.Locks(
            new(-42, 17, 1.4f, Sweep: -8), new(-20, 18, 1.415f, Sweep: 12, Lift: 0.006f), new(0, 16, 1.402f, Sweep: 21, Lift: 0.004f),
            new(22, 16, 1.392f, Sweep: 20, Lift: 0.002f), new(44, 15, 1.385f, Sweep: 12));

        /// <summary>Parted in the middle like curtains.</summary>
        public Hairdresser PartedFringe() => hair
            .Locks(new HairLock(0, 8, 1.415f, Sweep: -3, Lift: -0.002f))
            .Paired(new(15, 15, 1.41f, Sweep: 18, Lift: 0.005f), new(38, 17, 1.375f, Sweep: 16, Lift: 0.002f));

        /// <summary>Uneven points in all directions.</summary>
        public Hairdresser TousledFringe() => hair.Locks(
            new(-45, 15, 1.41f, Sweep: -8, Lift: 0.003f), new(-23, 15, 1.425f, Sweep: -9), new(-3, 15, 1.39f, Sweep: -5, Lift: 0.007f),
            new(20, 15, 1.42f, Sweep: 8, Lift: 0.002f), new(43, 15, 1.405f, Sweep: 10, Lift: 0.005f));

        /// <summary>Hair worn loose to a length, with a lock before each ear.</summary>
        public Hairdresser Loose(Fall back, float cheekEnd, float tip = 0, float ragged = 0.012f)
        {
            float sideEnd = MathF.Max(back.End, 1.19f);
            return hair.Cap(back, sideEnd).Back(back, sideEnd, tip, ragged).CheekLocks(cheekEnd, -0.05f, tip);
        }

        /// <summary>Hair drawn close to the head, to be tied up.</summary>
        public Hairdresser Gathered(float cheekEnd = 1.25f) =>
            hair.Cap(new Fall(1.23f, -0.095f), 1.27f).Back(new Fall(1.24f, -0.09f), 1.285f, tip: 0.5f, ragged: 0)
                .CheekLocks(cheekEnd, -0.036f);

        /// <summary>Hair cut short above the ears.</summary>
        public Hairdresser Cropped(float turn = -0.035f) =>
            hair.Cap(new Fall(1.24f, turn - 0.035f), 1.33f).Back(new Fall(1.245f, turn - 0.015f), 1.33f).CheekLocks(1.31f, -0.022f);

        public Hairdresser CheekLocks(float end, float turn, float tip = 0) =>
            hair.Paired(new HairLock(69, 16, end, Sweep: -4, Turn: turn, Tip: tip, Lift: -0.002f));

        /// <summary>The one strand that will not lie down.</summary>
        public Hairdresser Cowlick() =>
            hair.Tuft(new(0, 1.59f, 0.01f, 0.008f), new(0.004f, 1.645f, 0.025f, 0.014f),
                new(0.012f, 1.668f, 0.07f, 0.011f), new(0.02f, 1.645f, 0.115f, 0));

        /// <summary>A point standing out from the head along a bearing, at an arc from the crown.</summary>
        public Hairdresser Spike(float bearing, float arc, float length)
        {
            var root = Scalp.At(bearing, arc, -0.02f, default);
            var normal = Scalp.NormalAt(bearing, arc);
            var combed = Scalp.NormalAt(bearing, arc + 0.7f);
            return hair.Tuft(
                new(root, 0.034f), new(root + normal * length * 0.55f, 0.02f), new(root + (normal * 0.5f + combed * 0.7f) * length, 0));
        }

        public Hairdresser Ponytail(float end) => hair.Tail(
            new(0, 1.5f, -0.15f, 0.025f), new(0, 1.55f, -0.22f, 0.05f), new(0, 1.5f, -0.295f, 0.072f),
            new(0, float.Lerp(1.5f, end, 0.4f), -0.305f, 0.068f),
            new(0, float.Lerp(1.5f, end, 0.75f), -0.27f, 0.042f), new(0, end, -0.29f, 0));

        /// <summary>A tail tied high on one side.</summary>
        public Hairdresser Bunch(float side, float end) => hair.Tail(
            new(side * 0.14f, 1.51f, -0.05f, 0.02f), new(side * 0.215f, 1.545f, -0.06f, 0.04f), new(side * 0.275f, 1.48f, -0.07f, 0.06f),
            new(side * 0.285f, float.Lerp(1.48f, end, 0.42f), -0.08f, 0.06f),
            new(side * 0.26f, float.Lerp(1.48f, end, 0.78f), -0.09f, 0.036f),
            new(side * 0.285f, end, -0.09f, 0));
    }
}
