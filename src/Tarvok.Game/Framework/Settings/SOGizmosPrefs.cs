/*
 * Carries drawing options as public fields, with no logic. The initial values give cyan curves,
 * yellow normals, and lines and nodes shown without normals.
 */
namespace Tarvok.Framework;

/// <summary>How an editing tool should draw curve helpers.</summary>
public class SOGizmosPrefs : Asset
{
    public bool fixedGizmosSize = true;
    public float gizmosSize = 1;
    public int updateGizmosEveryNFrames = 10;
    public int currentFrame;
    public Color curveColor = new(0, 1, 1, 1);
    public Color normalColor = new(1, 0.9215686f, 0.015686275f, 1);
    public bool showLines = true;
    public bool showNormals;
    public bool showNodes = true;
}
