// How much sun a shadow map lets through at a point given in its texture coordinates and depth, filtered over a
// square of uShadowTaps texels a side. Shared by the shaders that look up shadows.

uniform int uShadowTaps;
uniform float uShadowTexel;

// The nine filtered taps of a square of three, in four: along each axis the nine weigh the four texels they touch
// 1 - f, 1, 1 and f, so one filtered tap placed within each pair of texels, weighted by the pair's share, adds up
// to the same sum.
float SoftSquareOfThree(sampler2DShadow map, vec3 shadow)
{
    vec2 texels = shadow.xy / uShadowTexel - 0.5;
    vec2 base = floor(texels);
    vec2 f = texels - base;
    vec2 nearShare = 2.0 - f, farShare = 1.0 + f;
    vec2 near = (base - 0.5 + 1.0 / nearShare) * uShadowTexel;
    vec2 far = (base + 1.5 + f / farShare) * uShadowTexel;
    float sum = nearShare.x * nearShare.y * texture(map, vec3(near.x, near.y, shadow.z))
        + farShare.x * nearShare.y * texture(map, vec3(far.x, near.y, shadow.z))
        + nearShare.x * farShare.y * texture(map, vec3(near.x, far.y, shadow.z))
        + farShare.x * farShare.y * texture(map, vec3(far.x, far.y, shadow.z));
    return sum / 9.0;
}

float SunlitIn(sampler2DShadow map, vec3 shadow)
{
    if (uShadowTaps == 1) return texture(map, shadow);
    if (uShadowTaps == 3) return SoftSquareOfThree(map, shadow);

    // Soft edges: filtered taps over a square of texels.
    float sum = 0.0;
    float reach = float(uShadowTaps - 1) * 0.5;
    for (int y = 0; y < uShadowTaps; y++)
    for (int x = 0; x < uShadowTaps; x++)
    {
        vec2 offset = (vec2(x, y) - reach) * uShadowTexel;
        sum += texture(map, vec3(shadow.xy + offset, shadow.z));
    }
    return sum / float(uShadowTaps * uShadowTaps);
}
