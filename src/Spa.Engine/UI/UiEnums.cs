/*
 * Fixed choices that UI code branches on, such as hit testing by canvas mode.
 */
namespace Spa.Engine.UI;

public enum RenderMode { Overlay, WorldSpace }

public enum ImageType { Simple, Filled }

public enum FillMethod { Horizontal, Vertical, Radial360 }

public enum TextAlignment { UpperLeft, UpperCenter, UpperRight, MiddleLeft, MiddleCenter, MiddleRight, LowerLeft, LowerCenter, LowerRight }

/// <summary>
/// Runs from minimum to maximum: RightToLeft at 0.25 fills anchors 0.75 to 1.
/// </summary>
public enum SliderDirection { LeftToRight, RightToLeft, BottomToTop, TopToBottom }
