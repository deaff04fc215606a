// The shimmer of an exclusive skin: two fans of light turning against each other over the sprite.
uniform vec4 _Translate;  // the sprite in its texture: width, height, x, y
uniform vec4 _Clipper;    // the same as its smallest and largest corner
uniform float _Elapsed;

// Brightness by distance from the middle, as eight stops
uniform vec4 _Dist1, _Factor1, _Dist2, _Factor2;

uniform float _Rays, _Frequency1, _Frequency2, _Intensity, _Strength;

// 1 adds the light; anything else paints it over the sprite.
uniform float _DstBlend;

const vec3 GOLD = vec3(1.0, 0.9, 0.55);

float brightness(float away)
{
    vec4 inner = clamp((away - _Dist1) / (vec4(_Dist1.yzw, _Dist2.x) - _Dist1), 0.0, 1.0);
    vec3 outer = clamp((away - _Dist2.xyz) / (_Dist2.yzw - _Dist2.xyz), 0.0, 1.0);
    return _Factor1.x + dot(inner, vec4(_Factor1.yzw, _Factor2.x) - _Factor1) + dot(outer, _Factor2.yzw - _Factor2.xyz);
}

void main()
{
    vec4 base = texture(image, uv) * color;
    bool inside = all(greaterThan(uv, _Clipper.xy)) && all(lessThan(uv, _Clipper.zw));

    // The light comes from the upper left, like every gloss in the game.
    vec2 from = (uv - _Translate.zw) / max(_Translate.xy, 1e-6) - vec2(0.3, 0.36);
    float angle = atan(from.y, from.x + 1e-6);
    float fans = 0.5 + 0.25 * (sin(angle * _Rays + _Elapsed * _Frequency1 * 0.5) + sin(angle * _Rays * 0.5 - _Elapsed * _Frequency2 * 0.5));
    float light = inside ? clamp(brightness(length(from)) * fans * fans * _Intensity * _Strength, 0.0, 1.0) : 0.0;

    vec3 lit = _DstBlend == 1.0 ? base.rgb + GOLD * light * base.a : mix(base.rgb, GOLD * base.a, light * 0.6);
    fragColor = vec4(min(lit, base.a), base.a);
}
