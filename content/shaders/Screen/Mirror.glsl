// Shows the picture mirrored left to right when _Horizontal_Flop is 1 and top to bottom when _Vertical_Flop is 1.
#vertex
out vec2 vUv;

void main()
{
    vec2 corner = vec2((gl_VertexID << 1) & 2, gl_VertexID & 2);
    vUv = corner;
    gl_Position = vec4(corner * 2.0 - 1.0, 0.0, 1.0);
}

#fragment
in vec2 vUv;
out vec4 fragColor;

uniform sampler2D _MainTex;
uniform int _Horizontal_Flop;
uniform int _Vertical_Flop;

void main()
{
    vec2 uv = vUv;
    if (_Horizontal_Flop == 1) uv.x = 1.0 - uv.x;
    if (_Vertical_Flop == 1) uv.y = 1.0 - uv.y;
    fragColor = texture(_MainTex, uv);
}
