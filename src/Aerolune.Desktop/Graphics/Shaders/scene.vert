#version 330 core

// One corner of a mesh.
layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec4 aColor;
layout(location = 3) in vec2 aUv;
layout(location = 4) in float aPaint;

// One copy of the mesh: its world matrix by rows, and its colours.
layout(location = 5) in vec4 iWorld0;
layout(location = 6) in vec4 iWorld1;
layout(location = 7) in vec4 iWorld2;
layout(location = 8) in vec4 iWorld3;
layout(location = 9) in vec4 iColor;
layout(location = 10) in vec4 iPrimary;
layout(location = 11) in vec4 iSecondary;
layout(location = 12) in vec4 iEmission;

uniform mat4 uViewProjection;

out vec3 vWorld;
out vec3 vNormal;
out vec4 vColor;
out vec2 vUv;
out float vLit;

const float Primary = 1.0, Secondary = 2.0, Emission = 3.0;

void main()
{
    // The rows of a row-vector matrix read as columns give its transpose, which acts on column vectors.
    mat4 world = mat4(iWorld0, iWorld1, iWorld2, iWorld3);
    mat3 linear = mat3(world);

    // The cofactor matrix turns normals like the inverse transpose, without a division.
    mat3 cofactor = mat3(cross(linear[1], linear[2]), cross(linear[2], linear[0]), cross(linear[0], linear[1]));
    float handedness = sign(dot(linear[0], cross(linear[1], linear[2])));

    vec4 position = world * vec4(aPosition, 1.0);
    vWorld = position.xyz;
    vNormal = cofactor * aNormal * handedness;
    vUv = aUv;

    vec4 color = aColor * iColor;
    if (abs(aPaint - Primary) < 0.5) color *= iPrimary;
    else if (abs(aPaint - Secondary) < 0.5) color *= iSecondary;
    else if (abs(aPaint - Emission) < 0.5) color *= iEmission;
    vColor = color;

    // Emission and glow shine as brightly by night as by day.
    vLit = aPaint > Secondary + 0.5 ? 0.0 : 1.0;
    gl_Position = uViewProjection * position;
}
