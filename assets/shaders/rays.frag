// Rays of light turning around the middle of an image that covers the screen. They may also paint the veil of one colour that
// lies right beneath them, _Veil premultiplied, in the same pass: over the whole screen, one layer costs less than two.
uniform float _Ratio;
uniform float _Offset;
uniform float _Alpha;
uniform vec4 _Veil;

const float Count = 12.0;

void main()
{
    vec2 point = (uv - 0.5) * vec2(_Ratio, 1.0);
    float radius = length(point);
    float wave = sin(atan(point.y, point.x) * Count + _Offset);
    float softness = 0.04 + 0.012 / max(radius, 0.02);
    float ray = smoothstep(0.15 - softness, 0.15 + softness, wave) * (1.0 - smoothstep(0.1, 0.72, radius));
    float halo = 1.0 - smoothstep(0.0, 0.42, radius);
    vec4 light = color * (0.3 * ray + 0.4 * halo * halo) * _Alpha;
    // The light over the veil, which fades with the rays.
    fragColor = light + _Veil * color.a * (1.0 - light.a);
}
