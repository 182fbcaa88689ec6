// Draws a selected mesh into the outline's mask. Without _COLORIZE the mask is 1 wherever the mesh is; with it, 1 where
// the mesh is seen and 0.5 where something in the scene hides it, found against the scene's depth.
#vertex
layout(location = 0) in vec3 aPosition;
layout(location = 3) in vec2 aUv;

uniform mat4 uWorld;
uniform mat4 uViewProjection;

out vec2 vUv;

void main()
{
    vUv = aUv;
    gl_Position = uViewProjection * (uWorld * vec4(aPosition, 1.0));
}

#fragment
in vec2 vUv;
out vec4 fragColor;

uniform sampler2D _MainTex;
uniform int _HasMainTex;
uniform sampler2D _CameraDepthTexture;
uniform vec2 uScreenSize;

// Depth that a surface may lie behind the scene's nearest and still count as seen: the mesh itself is in the scene.
const float SeenSlack = 0.0008;

void main()
{
    if (_HasMainTex == 1 && texture(_MainTex, vUv).a < 0.5) discard;
#ifdef _COLORIZE
    float scene = texture(_CameraDepthTexture, gl_FragCoord.xy / uScreenSize).r;
    fragColor = vec4(gl_FragCoord.z > scene + SeenSlack ? 0.5 : 1.0, 0.0, 0.0, 1.0);
#else
    fragColor = vec4(1.0);
#endif
}
