@music NAELI
@scene Observatory_Night
> The observing log lies open at the night I arrived. I read it before I know that I am reading.
  | 관측 일지가 내가 온 날 밤에 펼쳐져 있다. 읽는 줄도 모르고 읽어 버렸다.
> “23:10. New object, low in the east wing, fourth window. Yellow. Steady.”
  | “23:10. 새 천체 발견. 동관 낮은 곳, 네 번째 창. 노란색. 안정적.”
> “01:30. Still shining. Unpacking, or homesick. 02:15. Object has put its head on the sill.”
  | “01:30. 아직 빛남. 짐 정리 중이거나 향수병. 02:15. 천체가 창턱에 머리를 얹음.”
@cast Lume
Lume surprised surprise voice: That's unpublished. | 그건 미발표 자료예요.
Me: I couldn't sleep that night. I thought I was the only one awake for miles.
  | 그날 잠이 안 왔어요. 사방에 깨어 있는 건 저뿐인 줄 알았죠.
Lume shy: I know. I know just what that looks like. | 알아요. 그게 어떤 모습인지 잘 알거든요.
Me: Then a light blinked twice, up on the tower. I felt better, and went to bed.
  | 그때 탑 위에서 불빛이 두 번 깜빡였어요. 왠지 마음이 놓여서 자러 갔고요.
Lume smile: I used to have my supper at five, you know. | 사실 저, 원래는 저녁을 다섯 시에 먹었어요.
Me: Not at ten to seven? | 6시 50분이 아니고요?
Lume serene: I worked out when the object would rise. It's only basic astronomy.
  | 그 천체가 몇 시에 뜨는지 계산했죠. 기초 천문학이에요.
