namespace Spa.Engine.Tweens;

/// <summary>What a <see cref="TweenPlayer"/> animates on its target.</summary>
public enum TweenKind { Move, LocalMove, LocalRotate, Rotate, Scale, Fade, FillAmount, AnchorPos }
