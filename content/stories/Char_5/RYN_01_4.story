@music NAELI
@scene Lake_Day
@cast Ryn
Ryn neutral voice: Rain by three. | 세 시에 비 온다.
Me: There isn't a cloud in the sky. | 구름 한 점 없는데.

@scene Lake_Dusk
@overlay Rain
@sound RAIN
@cast Ryn
@face Ryn neutral
> At two minutes to three we are under an upturned boat, listening to it drum.
  | 2시 58분, 우리는 엎어 놓은 배 밑에서 빗소리를 듣고 있다.
Ryn cross: Early. Sloppy. | 일찍 왔군. 칠칠치 못하게.
Me: How do you do that? | 어떻게 아는 거야?
Ryn smile: The sheep go downhill. The lake goes the colour of a knife. You can smell the pines from the wrong side.
  | 양이 아래로 내려가. 호수가 칼날 색이 되고. 소나무 냄새가 반대쪽에서 나.
Me: You know this place better than the people who were born here. | 여기서 태어난 사람보다 여길 더 잘 아네.
Ryn neutral: It's only data. I'll clear it out for the next one. | 그냥 자료야. 다음 곳에 가면 지울 거고.
@choice
* give 10: Tell her your own favourite spot | 내가 제일 좋아하는 곳을 알려 준다
  Ryn surprised: Behind the boathouse, at sunset? I've measured that. I didn't know it was good. I'll make a note.
    | 해 질 녘 보트 창고 뒤? 거긴 재 봤는데. 좋은 곳인 줄은 몰랐네. 적어 두지.
* take 10: Ask her to teach you the signs | 날씨 읽는 법을 가르쳐 달라고 한다
  Ryn shy: It takes a year of standing about. ...I suppose someone should have it, after. Look at that sheep.
    | 일 년은 서 있어야 배워. ...하긴, 나 간 뒤에 누군가는 알아야지. 저 양을 봐.
@end
@overlay off
@sound stop
> The rain stops at ten past four. She lets it be twenty past before she mentions it.
  | 비는 4시 10분에 그쳤다. 그녀는 20분이 되어서야 그쳤다고 말했다.
