// Smooths the stairs along edges in a picture drawn with one sample to a pixel, for a few reads a pixel: where the
// brightness changes, the pixel becomes the average of two points a little way along the edge, on either side of it.

in vec2 vUv;

uniform sampler2D uTexture;

out vec4 oColor;

// Contrasts smaller than these are left alone: the least at all, and the least as a share of the brightest.
const float LeastContrast = 1.0 / 24.0;
const float LeastShareOfContrast = 1.0 / 8.0;

// In pixels. Longer reaches smooth shallower stairs, and blur more where edges meet.
const float LongestReach = 2.0;

float brightness(vec4 color)
{
    return dot(color.rgb, vec3(0.299, 0.587, 0.114));
}

void main()
{
    ivec2 size = textureSize(uTexture, 0);
    vec2 pixel = 1.0 / vec2(size);
    ivec2 at = clamp(ivec2(vUv * vec2(size)), ivec2(1), size - 2);
    vec4 centre = texture(uTexture, vUv);

    float middle = brightness(centre);
    float north = brightness(texelFetch(uTexture, at + ivec2(0, 1), 0));
    float south = brightness(texelFetch(uTexture, at - ivec2(0, 1), 0));
    float east = brightness(texelFetch(uTexture, at + ivec2(1, 0), 0));
    float west = brightness(texelFetch(uTexture, at - ivec2(1, 0), 0));

    float darkest = min(middle, min(min(north, south), min(east, west)));
    float brightest = max(middle, max(max(north, south), max(east, west)));
    if (brightest - darkest < max(LeastContrast, brightest * LeastShareOfContrast))
    {
        oColor = centre;
        return;
    }

    // Across the brightness's slope is along the edge.
    vec2 along = vec2(south - north, east - west);
    float shortest = min(abs(along.x), abs(along.y)) + max(0.125 * (brightest - darkest), 1.0 / 128.0);
    along = clamp(along / shortest, -LongestReach, LongestReach) * pixel;
    oColor = 0.5 * (texture(uTexture, vUv - 0.25 * along) + texture(uTexture, vUv + 0.25 * along));
}
