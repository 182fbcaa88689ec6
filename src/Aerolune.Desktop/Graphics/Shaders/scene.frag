#version 330 core

const int MaxLights = 16;

in vec3 vWorld;
in vec3 vNormal;
in vec4 vColor;
in vec2 vUv;
in float vLit;

uniform sampler2D uTexture;
uniform sampler2DShadow uShadowMap;

// Over a kept picture the still casters' shadows and the moving ones' lie in two maps of the same view.
uniform sampler2DShadow uMovingShadowMap;
uniform bool uMovingShadows;

uniform bool uIsLit;
uniform bool uOpaque;

// Towards the eye: a direction (w = 0) for an orthographic view, else the eye's position.
uniform vec4 uEye;

uniform vec3 uSunColor;
uniform vec3 uAmbient;
uniform vec3 uToSun;
uniform float uGroundLight;

uniform mat4 uShadowMatrix;
uniform float uNormalOffset;

uniform int uLightCount;
uniform vec4 uLightPosition[MaxLights];  // xyz, range
uniform vec4 uLightColor[MaxLights];     // rgb times intensity, cosine of the cone's edge
uniform vec4 uLightDirection[MaxLights]; // xyz, cosine where the cone starts to fade

out vec4 fragColor;

// What the sun adds to the colour, premultiplied: where a kept picture is drawn, a moving shadow takes its share away.
layout(location = 1) out vec4 sunShare;

// How much sun a surface catches; the wrap keeps flat toy colours readable on faces turned a little away.
float Wrapped(float facing)
{
    const float Wrap = 0.5;
    return clamp((facing + Wrap) / (1.0 + Wrap), 0.0, 1.0);
}

#include "sunlit.glsl"

float Sunlit(vec3 normal)
{
    if (uShadowTaps == 0) return 1.0;
    vec3 shifted = vWorld + normal * uNormalOffset;
    vec3 shadow = (uShadowMatrix * vec4(shifted, 1.0)).xyz;
    float lit = SunlitIn(uShadowMap, shadow);
    return uMovingShadows ? min(lit, SunlitIn(uMovingShadowMap, shadow)) : lit;
}

vec3 SmallLights(vec3 normal)
{
    vec3 sum = vec3(0.0);
    for (int i = 0; i < uLightCount; i++)
    {
        vec3 toLight = uLightPosition[i].xyz - vWorld;
        float distance = length(toLight);
        vec3 direction = toLight / max(distance, 0.0001);
        float fall = clamp(1.0 - pow(distance / uLightPosition[i].w, 2.0), 0.0, 1.0);
        float cone = smoothstep(uLightColor[i].w, uLightDirection[i].w, dot(-direction, uLightDirection[i].xyz));
        sum += uLightColor[i].rgb * (fall * fall * cone * Wrapped(dot(normal, direction)));
    }
    return sum;
}

// The light falling on a surface; direct is the sun's part of it.
vec3 Light(vec3 normal, out vec3 direct)
{
    // Level ground in full sun shows exactly its own colour; in shadow, the ambient share of it.
    // Faces turned from the sun need no shadow lookup.
    float sun = Wrapped(dot(normal, uToSun));
    if (sun > 0.0) sun *= Sunlit(normal) / uGroundLight;
    float sky = 0.9 + 0.1 * normal.y;
    vec3 ambient = uAmbient * sky;
    direct = uSunColor * max(vec3(1.0) - uAmbient, 0.0) * sun;
    return uSunColor * ambient + direct + SmallLights(normal);
}

void main()
{
    vec4 texel = texture(uTexture, vUv);
    vec4 color = vec4(vColor.rgb * vColor.a, vColor.a) * texel;

    vec3 direct = vec3(0.0);
    if (uIsLit && vLit > 0.5)
    {
        vec3 normal = normalize(vNormal);
        vec3 toEye = uEye.w == 0.0 ? uEye.xyz : uEye.xyz - vWorld;
        if (dot(normal, toEye) < 0.0) normal = -normal;
        vec3 surface = color.rgb;
        color.rgb *= Light(normal, direct);
        direct *= surface;
    }

    fragColor = uOpaque ? vec4(color.rgb, 1.0) : color;
    sunShare = vec4(direct, fragColor.a);
}
