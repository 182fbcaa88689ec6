// Pass 0 turns the mask into the outline: red is the outline's strength around the counted mask, green marks pixels of
// the mesh that something hides. Pass 1 lays the outline, and the tint of hidden parts, over the picture.
// _COLORIZE: the mask tells seen parts (1) from hidden ones (0.5). _OCCLUDED: hidden parts are left out of the outline
// and not tinted.
#fragment
in vec2 vUv;
out vec4 fragColor;

uniform sampler2D _Mask;
uniform vec4 _Mask_TexelSize;
uniform float _OutlineWidth;
uniform float _OutlineHardness;

float Counted(vec2 uv)
{
    float mask = texture(_Mask, uv).r;
#ifdef _OCCLUDED
    return mask > 0.75 ? 1.0 : 0.0;
#else
    return mask > 0.25 ? 1.0 : 0.0;
#endif
}

void main()
{
    float mask = texture(_Mask, vUv).r;
    float hidden = mask > 0.25 && mask < 0.75 ? 1.0 : 0.0;
    if (Counted(vUv) > 0.5)
    {
        fragColor = vec4(0.0, hidden, 0.0, 1.0);
        return;
    }

    float radius = max(_OutlineWidth, 1.0);
    int reach = int(ceil(radius));
    float nearest = radius + 1.0;
    for (int y = -reach; y <= reach; y++)
    {
        for (int x = -reach; x <= reach; x++)
        {
            float distance = length(vec2(x, y));
            if (distance <= radius && Counted(vUv + vec2(x, y) * _Mask_TexelSize.xy) > 0.5) nearest = min(nearest, distance);
        }
    }

    // Hardness near 0 keeps the whole width solid; larger values fade it out towards its rim.
    float strength = nearest > radius ? 0.0 : pow(clamp(1.0 - (nearest - 1.0) / radius, 0.0, 1.0), _OutlineHardness);
    fragColor = vec4(strength, hidden, 0.0, 1.0);
}

#fragment
in vec2 vUv;
out vec4 fragColor;

uniform sampler2D _MainTex;
uniform sampler2D _Outline;
uniform vec4 _OutlineColor;
uniform vec4 _OccludedColor;

// How strongly a hidden part takes the occluded colour; the scene still shows through.
const float TintShare = 0.65;

void main()
{
    vec4 color = texture(_MainTex, vUv);
    vec2 outline = texture(_Outline, vUv).rg;
#if defined(_COLORIZE) && !defined(_OCCLUDED)
    color.rgb = mix(color.rgb, _OccludedColor.rgb, outline.g * _OccludedColor.a * TintShare);
#endif
    color.rgb = mix(color.rgb, _OutlineColor.rgb, outline.r * _OutlineColor.a);
    fragColor = color;
}
