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

out vec4 fragColor;

#include "sunlit.glsl"

void main()
{
    ivec2 pixel = ivec2(gl_FragCoord.xy);
    vec3 share = FETCH(uSunShare, pixel).rgb;
    if (share == vec3(0.0)) discard;

    float depth = FETCH(uDepth, pixel).r;
    vec2 at = (vec2(pixel) + WITHIN_PIXEL) / uScreenSize;
    vec4 world = uToWorld * vec4(at * 2.0 - 1.0, depth * 2.0 - 1.0, 1.0);
    vec3 shadow = (uShadowMatrix * vec4(world.xyz / world.w, 1.0)).xyz;
    fragColor = vec4(share * (1.0 - SunlitIn(uShadowMap, shadow)), 0.0);
}
