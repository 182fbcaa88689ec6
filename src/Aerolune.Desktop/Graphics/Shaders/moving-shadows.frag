#version 330 core
#ifdef GL_ARB_sample_shading
#extension GL_ARB_sample_shading : enable
#endif

// Darkens a copied kept picture where moving casters shade it: each sample loses the share of its colour that the
// sun gave it, as much as the moving casters' shadow map hides the sun there. The still casters' shadows are already
// in the picture, and a sample they hide has no share to lose.

#ifdef SINGLE_SAMPLE
uniform sampler2D uDepth;
uniform sampler2D uSunShare;
#define FETCH(picture, at) texelFetch(picture, at, 0)
#else
uniform sampler2DMS uDepth;
uniform sampler2DMS uSunShare;
#define FETCH(picture, at) texelFetch(picture, at, SAMPLE)
#endif

#ifdef GL_ARB_sample_shading
#define SAMPLE gl_SampleID
#define WITHIN_PIXEL gl_SamplePosition
#else
#define SAMPLE 0
#define WITHIN_PIXEL vec2(0.5)
#endif

uniform sampler2DShadow uShadowMap;

// From the window's pixels and depth to the world.
uniform mat4 uToWorld;
uniform vec2 uScreenSize;

uniform mat4 uShadowMatrix;
uniform int uShadowTaps;
uniform float uShadowTexel;

out vec4 fragColor;

float SoftSquareOfThree(vec3 shadow)
{
    vec2 texels = shadow.xy / uShadowTexel - 0.5;
    vec2 base = floor(texels);
    vec2 f = texels - base;
    vec2 nearShare = 2.0 - f, farShare = 1.0 + f;
    vec2 near = (base - 0.5 + 1.0 / nearShare) * uShadowTexel;
    vec2 far = (base + 1.5 + f / farShare) * uShadowTexel;
    float sum = nearShare.x * nearShare.y * texture(uShadowMap, vec3(near.x, near.y, shadow.z))
        + farShare.x * nearShare.y * texture(uShadowMap, vec3(far.x, near.y, shadow.z))
        + nearShare.x * farShare.y * texture(uShadowMap, vec3(near.x, far.y, shadow.z))
        + farShare.x * farShare.y * texture(uShadowMap, vec3(far.x, far.y, shadow.z));
    return sum / 9.0;
}

float Sunlit(vec3 shadow)
{
    if (uShadowTaps == 3) return SoftSquareOfThree(shadow);
    if (uShadowTaps == 1) return texture(uShadowMap, shadow);
    float sum = 0.0;
    float reach = float(uShadowTaps - 1) * 0.5;
    for (int y = 0; y < uShadowTaps; y++)
    for (int x = 0; x < uShadowTaps; x++)
        sum += texture(uShadowMap, vec3(shadow.xy + (vec2(x, y) - reach) * uShadowTexel, shadow.z));
    return sum / float(uShadowTaps * uShadowTaps);
}

void main()
{
    ivec2 pixel = ivec2(gl_FragCoord.xy);
    vec3 share = FETCH(uSunShare, pixel).rgb;
    if (share == vec3(0.0)) discard;

    float depth = FETCH(uDepth, pixel).r;
    vec2 at = (vec2(pixel) + WITHIN_PIXEL) / uScreenSize;
    vec4 world = uToWorld * vec4(at * 2.0 - 1.0, depth * 2.0 - 1.0, 1.0);
    vec3 shadow = (uShadowMatrix * vec4(world.xyz / world.w, 1.0)).xyz;
    fragColor = vec4(share * (1.0 - Sunlit(shadow)), 0.0);
}
