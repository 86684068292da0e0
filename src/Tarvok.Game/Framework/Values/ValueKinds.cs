/*
 * Closes the generic shared value over concrete types, so that each kind is an asset class that
 * can be wired or loaded by name of type. Reading and writing are inherited unchanged; the kinds
 * differ only in their type and starting value.
 */
using Corvane.Internal;

namespace Tarvok.Framework;

public class GlobalBool : IGlobalValue<bool>
{
    public sealed class NullType;
}

public class GlobalInt : IGlobalValue<int>;
public class GlobalFloat : IGlobalValue<float>;
public class GlobalColor : IGlobalValue<Color>;
public class GlobalVector3 : IGlobalValue<Vector3>;
public class GlobalSceneObject : IGlobalValue<SceneObject?>;
public class GlobalAnimationCurved : IGlobalValue<Curve?>;
public class GlobalRenderTexture : IGlobalValue<RenderTarget?>;
public class GlobalTransformPosRotScale : IGlobalValue<CvLocalPositions?>;
/// <summary>
/// The list kinds start with an empty list instead of null. Get returns that very list, so changes
/// made to it reach every reader.
/// </summary>
public class GlobalListInt() : IGlobalValue<List<int>>([]);
public class GlobalListFloat() : IGlobalValue<List<float>>([]);
public class GlobalListString() : IGlobalValue<List<string>>([]);
public class GlobalListColor() : IGlobalValue<List<Color>>([]);
public class GlobalListVector3() : IGlobalValue<List<Vector3>>([]);
public class GlobalListMaterial() : IGlobalValue<List<Material>>([]);
public class GlobalListSceneObject() : IGlobalValue<List<SceneObject>>([]);
