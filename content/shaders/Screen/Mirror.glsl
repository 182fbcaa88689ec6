// Shows the picture mirrored left to right when _Horizontal_Flop is 1 and top to bottom when _Vertical_Flop is 1.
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
