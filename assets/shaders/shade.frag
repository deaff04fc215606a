// The image's colour, thickening towards its bottom edge, so that a list fades out under the button that lies there.
uniform float _Alpha;

void main()
{
    fragColor = color * 0.85 * smoothstep(0.8, 1.0, uv.y) * _Alpha;
}
