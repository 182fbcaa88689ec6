#version 330 core

layout(location = 0) in vec3 aPosition;
layout(location = 5) in vec4 iWorld0;
layout(location = 6) in vec4 iWorld1;
layout(location = 7) in vec4 iWorld2;
layout(location = 8) in vec4 iWorld3;

uniform mat4 uViewProjection;

void main()
{
    mat4 world = mat4(iWorld0, iWorld1, iWorld2, iWorld3);
    gl_Position = uViewProjection * (world * vec4(aPosition, 1.0));
}
