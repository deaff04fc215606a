// A bar narrower than its sprite: both ends are drawn at their true size and the middle is left out.
uniform float _Ox;   // where the sprite begins in its texture
uniform float _Sx;   // the texture's width over the sprite's
uniform float _iSx;  // the inverse of that
uniform float _Tx;   // one over the drawn width, in playfield units
uniform float _iTx;  // the drawn width over the sprite's full width

const float SEAM = 0.05; // units on each side of the middle over which the two halves blend

vec4 spriteAt(float across)
{
    return texture(image, vec2(_Ox + across * _iSx, uv.y));
}

void main()
{
    float across = (uv.x - _Ox) * _Sx;
    vec4 left = spriteAt(across * _iTx);
    vec4 right = spriteAt(1.0 - (1.0 - across) * _iTx);
    fragColor = mix(left, right, smoothstep(-SEAM, SEAM, (across - 0.5) / _Tx)) * color;
}
