namespace Spa.Engine.Tweens;

/// <summary>Easing curves (Robert Penner's); a tween's default is <see cref="OutQuad"/>.</summary>
public enum Ease
{
    Linear,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InSine, OutSine, InOutSine,
    InBack, OutBack, InOutBack,
    OutBounce,
}

public enum LoopType { Restart, Yoyo }

/// <summary>Fast turns the shortest way to the end rotation; FastBeyond360 runs the Euler angles from start to end.</summary>
public enum RotateMode { Fast, FastBeyond360 }
